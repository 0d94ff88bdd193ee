namespace Tessaro.Desktop.Drawing;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public static Bounds Around(Vector3 centre, float radius) =>
        new(centre - new Vector3(radius), centre + new Vector3(radius));

    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one's corners after a projection, in which the view is from -1 to 1.</summary>
    public Bounds Projected(in Matrix4x4 projection)
    {
        var projected = Empty;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(i % 2 == 0 ? Min.X : Max.X, i / 2 % 2 == 0 ? Min.Y : Max.Y, i < 4 ? Min.Z : Max.Z);
            var clip = Vector4.Transform(corner, projection);

            // A corner behind the camera counts as far out on its own side.
            projected = projected.Including(clip.AsVector3() / MathF.Max(clip.W, 0.01f));
        }

        return projected;
    }

    /// <summary>Whether a projected box reaches into a rectangle of the view.</summary>
    public bool Touches(Vector2 centre, Vector2 reach) =>
        Max.Z > 0
        && Vector2.GreaterThanAll(Max.AsVector2(), centre - reach)
        && Vector2.LessThanAll(Min.AsVector2(), centre + reach);

    /// <summary>Whether any of a projected box can be seen.</summary>
    public bool IsInView => Touches(Vector2.Zero, Vector2.One);
}
