/*
 * Builds the box as level rings from bottom to top, which Brush.Loft joins and closes.
 */
using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>A box around its position.</summary>
public sealed class Box : Shape
{
    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The top's width and depth as shares of the bottom's.</summary>
    [Authored]
    public Vector2 Taper { get; set; } = Vector2.One;

    /// <summary>How much is cut off the edges.</summary>
    [Authored]
    public float Bevel { get; set; }

    private protected override void Build(Brush brush)
    {
        var top = Size.Y / 2;
        // With a bevel, the end rings are drawn in and two full-width rings lie between them,
        // which slopes the edges.
        brush.Loft(Bevel > 0
            ? [Level(-top, Bevel), Level(Bevel - top, 0), Level(top - Bevel, 0), Level(top, Bevel)]
            : [Level(-top, 0), Level(top, 0)]);
    }

    private Vector3[] Level(float y, float inset)
    {
        var half = Size.Flat() / 2 * Vector2.Lerp(Vector2.One, Taper, y / Size.Y + 0.5f) - new Vector2(inset);
        var (x, z) = (half.X, half.Y);
        // Corners are cut less on the drawn-in rings: a bevel of 0.1 cuts 0.1 at full width but
        // 0.04 at the ends.
        var cut = Bevel - inset * 0.6f;
        Vector3[] front = Bevel > 0
            ? [new(-x, y, z - cut), new(cut - x, y, z), new(x - cut, y, z), new(x, y, z - cut)]
            : [new(-x, y, z), new(x, y, z)];
        // The back is the front given a half turn, so the corners keep one direction around the
        // ring.
        return [.. front, .. front.Select(corner => corner * new Vector3(-1, 1, -1))];
    }
}
