namespace Tessaro.Engine;

/// <summary>Geometry on the ground, where a point's two components are the world's x and z.</summary>
public static class Planar
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>
    /// Above 0 when <paramref name="point"/> lies left of the line, seen from above; below 0 on its right.
    /// </summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        var lengthSquared = span.LengthSquared();
        var share = lengthSquared > 0 ? Vector2.Dot(point - from, span) / lengthSquared : 0;
        return from + span * Math.Clamp(share, 0, 1);
    }

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, NearestOnSegment(point, from, to));
}
