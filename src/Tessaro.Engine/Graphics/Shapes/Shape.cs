using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>One piece of a model. Whatever of its look it leaves unsaid, it takes from the group around it.</summary>
public abstract class Shape
{
    [Authored]
    public Vector3 At { get; set; }

    /// <summary>Euler angles in degrees.</summary>
    [Authored]
    public Vector3 Rotation { get; set; }

    [Authored]
    public Vector3 Scale { get; set; } = Vector3.One;

    [Authored]
    public Color? Color { get; set; }

    /// <summary>A name under which a group around the shape may give it another colour.</summary>
    [Authored]
    public string? Paint { get; set; }

    /// <inheritdoc cref="Vertex.Glow"/>
    [Authored]
    public float? Glow { get; set; }

    /// <summary>How far corners stray from where they belong.</summary>
    [Authored]
    public float? Roughness { get; set; }

    /// <summary>How much the brightness differs from face to face.</summary>
    [Authored]
    public float? Mottle { get; set; }

    [Authored]
    public string? Bone { get; set; }

    /// <summary>Adds the shape's mirror image across x too, on the bone of the other side.</summary>
    [Authored]
    public bool Mirror { get; set; }

    [Authored]
    public PlacementRule? Repeat { get; set; }

    /// <summary>At most how many simple shapes this one stands for.</summary>
    internal virtual double Copies => (Repeat?.SpotCount ?? 1) * (Mirror ? 2 : 1);

    internal virtual IEnumerable<string> BonesUsed() => Bone is null ? [] : [Bone];

    internal void AddTo(Brush outer)
    {
        var own = new Placement(At, Angles.FromEuler(Rotation), Scale).Matrix;
        foreach (var copy in Repeat?.Place() ?? [Placement.Identity])
        {
            Build(Within(outer, own * copy.Matrix));
            if (Mirror)
            {
                var mirror = outer with { IsMirrored = !outer.IsMirrored };
                Build(Within(mirror, own * copy.Matrix * Matrix4x4.CreateScale(-1, 1, 1)));
            }
        }
    }

    private protected abstract void Build(Brush brush);

    private Brush Within(Brush outer, Matrix4x4 placement) => outer with
    {
        Matrix = placement * outer.Matrix,
        Color = Paint is not null && outer.Paints.TryGetValue(Paint, out var paint) ? paint : Color ?? outer.Color,
        Glow = Glow ?? outer.Glow,
        Roughness = Roughness ?? outer.Roughness,
        Mottle = Mottle ?? outer.Mottle,
        Bone = Bone is null ? outer.Bone : outer.Skeleton!.IndexOf(Bone, otherSide: outer.IsMirrored),
    };
}
