namespace Tessaro.Engine.Canvas;

/// <summary>A rectangle in its own units, and the matrix from those to pixels.</summary>
public readonly record struct Frame(Rect Rect, Matrix3x2 ToScreen)
{
    /// <summary>A frame that has shrunk to nothing gives a point that no rectangle contains.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;
}
