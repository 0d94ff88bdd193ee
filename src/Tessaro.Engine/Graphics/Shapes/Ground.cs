using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>Level ground around its position, in irregular facets coloured by layers of cover.</summary>
public sealed class Ground : Shape, IValidated
{
    /// <summary>How far a corner takes on its facet's mean colour: 0 would be smooth, 1 a mosaic.</summary>
    private const float Faceting = 0.45f;

    [Authored]
    public Vector2 Size { get; set; }

    [Authored]
    public float FacetSize { get; set; } = 1;

    /// <summary>From the bottom layer up.</summary>
    [Authored]
    public List<GroundCover> Covers { get; set; } = [];

    public void Validate() => ContentException.Expect(
        FacetSize >= 0.1f && Size is { X: > 0, Y: > 0 }, "a size above 0 and a facet size of at least 0.1");

    private protected override void Build(Brush brush)
    {
        var lower = Row(brush, 0);
        for (var row = 1; row * FacetSize <= Size.Y; row++)
        {
            var upper = Row(brush, row);
            for (var i = 0; i + 1 < lower.Length; i++)
            {
                // Every other row is shifted, so the diagonals alternate.
                Facet(brush, lower[i], upper[i], row % 2 == 1 ? lower[i + 1] : upper[i + 1]);
                Facet(brush, row % 2 == 1 ? upper[i] : lower[i], upper[i + 1], lower[i + 1]);
            }

            lower = upper;
        }
    }

    private static void Facet(
        Brush brush, (Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c)
    {
        var mean = Graphics.Color.Lerp(Graphics.Color.Lerp(a.Color, b.Color, 0.5f), c.Color, 1f / 3);
        var brightness = 1 + brush.Mottle * Noise.At(a.At + b.At + c.At).X;
        brush.Triangle((a.At, Shade(a.Color)), (b.At, Shade(b.Color)), (c.At, Shade(c.Color)));

        Color Shade(Color corner) => Graphics.Color.Lerp(corner, mean, Faceting).Brightened(brightness);
    }

    private (Vector3 At, Color Color)[] Row(Brush brush, int row) =>
        [.. Enumerable.Range(0, (int)(Size.X / FacetSize) + 1).Select(column =>
        {
            var regular = new Vector2(column + row % 2 * 0.5f, row) * FacetSize - Size / 2;
            var point = regular + Noise.At(regular.OnGround()).Flat() * FacetSize * 0.27f;
            return (point.OnGround(), Covers.Aggregate(brush.Color, (below, cover) => cover.Over(below, point)));
        })];
}
