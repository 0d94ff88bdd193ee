using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>An outline in x and y, given depth along z: a gable, a blade, the side of a truck.</summary>
public sealed class Prism : Shape, IValidated
{
    /// <summary>The corners in either direction. All of them must be in sight of the first.</summary>
    [Authored]
    public List<Vector2> Outline { get; set; } = [];

    [Authored]
    public float Depth { get; set; } = 1;

    public void Validate() => ContentException.Expect(Outline.Count >= 3, "an outline of three or more corners");

    private protected override void Build(Brush brush)
    {
        var turning = Outline.Zip(Outline.Skip(1)).Sum(edge => Planar.Side(Outline[0], edge.First, edge.Second));
        var corners = turning > 0 ? Outline : [Outline[0], .. Outline.Skip(1).Reverse()];
        brush.Loft([Side(-Depth / 2), Side(Depth / 2)]);

        Vector3[] Side(float z) => [.. corners.Select(corner => new Vector3(corner, z))];
    }
}
