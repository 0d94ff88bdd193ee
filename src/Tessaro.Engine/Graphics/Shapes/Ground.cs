/*
 * Builds a rectangle of ground centred on its origin from rows of corners, joining each row to the
 * one before with pairs of triangles. Corners stray by noise and are then drawn to the edges of
 * covers, while each triangle gets one flat colour.
 */
using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>Level ground around its position, in irregular facets coloured by layers of cover.</summary>
public sealed class Ground : Shape, IValidated
{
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
        var lower = Row(0);
        for (var row = 1; row * FacetSize <= Size.Y; row++)
        {
            var upper = Row(row);
            for (var i = 0; i + 1 < lower.Length; i++)
            {
                // Every other row is shifted, so the diagonals alternate.
                Facet(brush, lower[i], upper[i], row % 2 == 1 ? lower[i + 1] : upper[i + 1]);
                // Both triangles of a pair must share a diagonal or they would overlap and leave a
                // gap: lower[i + 1] to upper[i] in odd rows, lower[i] to upper[i + 1] in even
                // ones.
                Facet(brush, row % 2 == 1 ? upper[i] : lower[i], upper[i + 1], lower[i + 1]);
            }

            lower = upper;
        }
    }

    /// <summary>
    /// Covers blend in list order, each over the result so far, sampled at the triangle's centre.
    /// </summary>
    private void Facet(Brush brush, Vector2 a, Vector2 b, Vector2 c) => brush.Face(
        [a.OnGround(), b.OnGround(), c.OnGround()],
        Covers.Aggregate(brush.Color, (below, cover) => cover.Over(below, (a + b + c) / 3)));

    /// <summary>
    /// Before straying, a width of 10 with facets of 1 gives 11 corners from -5 to 5, or from -4.5
    /// to 5.5 in odd rows.
    /// </summary>
    private Vector2[] Row(int row) => [.. Enumerable.Range(0, (int)(Size.X / FacetSize) + 1).Select(column =>
    {
        var regular = new Vector2(column + row % 2 * 0.5f, row) * FacetSize - Size / 2;
        var strayed = regular + Noise.At(regular.OnGround()).Flat() * FacetSize * 0.2f;
        return Covers.Aggregate(strayed, (corner, cover) => cover.Attract(corner, FacetSize * 0.55f));
    })];
}
