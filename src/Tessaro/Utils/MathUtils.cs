/*
 * Both methods share one formula, degrees being turned into radians first.
 */
namespace Tessaro.Utils;

/// <summary>Rotates vectors in the plane, anticlockwise.</summary>
public static class MathUtils
{
    public static Vector2 RotateByRads(this Vector2 v, float delta)
    {
        var (sin, cos) = MathF.SinCos(delta);
        // A quarter turn takes (1, 0) to (0, 1).
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static Vector2 RotateByDegrees(this Vector2 v, float delta) => v.RotateByRads(delta * 0.017453292f);
}
