using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>A cylinder or cone between two points: a limb, a log, a pole.</summary>
public sealed class Rod : RoundShape
{
    [Authored]
    public Vector3 From { get; set; }

    [Authored]
    public Vector3 To { get; set; } = Vector3.UnitY;

    [Authored]
    public float Radius { get; set; } = 0.1f;

    /// <summary>The radius at <see cref="To"/>, where it differs.</summary>
    [Authored]
    public float? Tip { get; set; }

    /// <summary>The colour of the two ends, where it differs.</summary>
    [Authored]
    public Color? Ends { get; set; }

    private protected override void Build(Brush brush)
    {
        // A ring lies about the y axis; tip it onto z, then point z along the rod.
        var along = Angles.Looking(To - From, Vector3.UnitY) * Angles.FromEuler(new Vector3(90, 0, 0));
        brush.Loft([End(From, Radius), End(To, Tip ?? Radius)], Ends);

        Vector3[] End(Vector3 centre, float radius) =>
            Array.ConvertAll(Brush.Ring(Sides, radius, 0), corner => centre + Vector3.Transform(corner, along));
    }
}
