using Tessaro.Engine.Animation;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>Adds faces to a mesh, with the placement and the look that the shapes around them have set.</summary>
internal sealed record Brush(List<Vertex> Mesh, Skeleton? Skeleton)
{
    public Matrix4x4 Matrix { get; init; } = Matrix4x4.Identity;

    public bool IsMirrored { get; init; }

    public Color Color { get; init; } = Color.White;

    public Dictionary<string, Color> Paints { get; init; } = [];

    public float Glow { get; init; }

    public float Roughness { get; init; }

    public float Mottle { get; init; }

    public int Bone { get; init; }

    /// <summary>A flat, convex face whose corners run clockwise when seen from its front.</summary>
    public void Face(ReadOnlySpan<Vector3> corners, Color color)
    {
        var mottled = color.Brightened(1 + Mottle * Noise.At(Place(corners[0]) + Place(corners[2])).X);
        for (var i = 2; i < corners.Length; i++)
        {
            Triangle((corners[0], mottled), (corners[i - 1], mottled), (corners[i], mottled));
        }
    }

    public void Triangle((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c)
    {
        (b, c) = IsMirrored ? (c, b) : (b, c);
        (a.At, b.At, c.At) = (Place(a.At), Place(b.At), Place(c.At));
        var across = Vector3.Cross(b.At - a.At, c.At - a.At);

        // The tip of a cone leaves triangles without area.
        if (across.LengthSquared() > 1e-14f)
        {
            foreach (var corner in (ReadOnlySpan<(Vector3 At, Color Color)>)[a, b, c])
            {
                Mesh.Add(new Vertex(corner.At, Vector3.Normalize(across), corner.Color, Glow, Bone));
            }
        }
    }

    /// <summary>A closed solid over rings that follow each other upward, each clockwise from above.</summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Color? ends = null)
    {
        Skin(rings, []);
        Cap(rings, ends ?? Color);
    }

    public void Skin(IReadOnlyList<Vector3[]> rings, IReadOnlyList<Color> bands)
    {
        for (var band = 0; band + 1 < rings.Count; band++)
        {
            var (lower, upper) = (rings[band], rings[band + 1]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Face([lower[i], lower[next], upper[next], upper[i]], band < bands.Count ? bands[band] : Color);
            }
        }
    }

    public void Cap(IReadOnlyList<Vector3[]> rings, Color color)
    {
        Face([rings[0][0], .. rings[0].Skip(1).Reverse()], color);
        Face(rings[^1], color);
    }

    /// <summary>A level, regular polygon with a flat side toward +z.</summary>
    public static Vector3[] Ring(int sides, float radius, float height) => [.. Enumerable.Range(0, sides)
        .Select(corner => MathF.SinCos(MathF.Tau * (corner + 0.5f) / sides))
        .Select(turn => new Vector3(turn.Sin * radius, height, turn.Cos * radius))];

    private Vector3 Place(Vector3 point) => Vector3.Transform(
        Roughness > 0 ? point + Noise.At(point + Matrix.Translation) * Roughness : point, Matrix);
}
