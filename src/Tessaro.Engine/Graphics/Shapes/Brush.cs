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
        var first = Place(corners[0]);
        var mottled = color.Brightened(1 + Mottle * Noise.At(first + Place(corners[2])).X);
        for (var i = 2; i < corners.Length; i++)
        {
            var (second, third) = (Place(corners[IsMirrored ? i : i - 1]), Place(corners[IsMirrored ? i - 1 : i]));
            var across = Vector3.Cross(second - first, third - first);

            // The tip of a cone leaves triangles without area.
            if (across.LengthSquared() > 1e-14f)
            {
                var corner = new Vertex(first, Vector3.Normalize(across), mottled, Glow, Bone);
                Mesh.AddRange(corner, corner with { Position = second }, corner with { Position = third });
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
