/*
 * Treats an area as the union of its parts, to give the box that holds it and a point's distance
 * from its edge. Both count a trail as a line with round ends that reaches half of Width to each
 * side. Validate ensures that there is a part to measure, without which Bounds would throw.
 */
namespace Tessaro.Engine.Content;

/// <summary>A part of the ground, in x and z: an outline, round spots and trails together.</summary>
public sealed class Zone : Asset, IValidated
{
    /// <summary>The corners of a polygon.</summary>
    [Authored]
    public List<Vector2> Outline { get; set; } = [];

    /// <summary>Circles, each as x, z and radius.</summary>
    [Authored]
    public List<Vector3> Circles { get; set; } = [];

    /// <summary>Lines that are <see cref="Width"/> wide.</summary>
    [Authored]
    public List<List<Vector2>> Trails { get; set; } = [];

    [Authored]
    public float Width { get; set; }

    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            // Each circle gives two opposite corners of the box around it: (3, 4) with radius 1
            // gives (2, 3) and (4, 5).
            var extremes = Circles
                .Concat(Trails.SelectMany(trail => trail).Select(point => new Vector3(point, Width / 2)))
                .SelectMany(circle => new[] { -circle.Z, circle.Z }.Select(r => circle.AsVector2() + new Vector2(r)))
                .Concat(Outline)
                .ToList();
            return (extremes.Aggregate(Vector2.Min), extremes.Aggregate(Vector2.Max));
        }
    }

    public void Validate()
    {
        ContentException.Expect(Outline.Count + Circles.Count + Trails.Count > 0, "an outline, circles or trails");
        ContentException.Expect(Outline.Count is 0 or >= 3, "an outline of three or more corners");
        ContentException.Expect(Trails.TrueForAll(trail => trail.Count >= 2), "trails of two or more points");
    }

    /// <summary>The distance to the zone's edge, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        // Without an outline this is float.MaxValue, which any other part undercuts. Where parts
        // overlap, the real edge may be further away than the result tells, but the sign holds.
        var distance = DistanceToOutline(point);
        foreach (var circle in Circles)
        {
            distance = MathF.Min(distance, Vector2.Distance(point, circle.AsVector2()) - circle.Z);
        }

        foreach (var trail in Trails)
        {
            for (var i = 1; i < trail.Count; i++)
            {
                distance = MathF.Min(distance, Planar.DistanceToSegment(point, trail[i - 1], trail[i]) - Width / 2);
            }
        }

        return distance;
    }

    private float DistanceToOutline(Vector2 point)
    {
        var distance = float.MaxValue;
        var inside = false;
        for (var i = 0; i < Outline.Count; i++)
        {
            var (a, b) = (Outline[i], Outline[(i + 1) % Outline.Count]);
            distance = MathF.Min(distance, Planar.DistanceToSegment(point, a, b));
            // An odd number of edges crossed toward +x means inside. Level edges fail the first
            // test, so the division never meets zero. In a square from (0, 0) to (4, 4), the point
            // (1, 1) crosses only the edge at x = 4.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside ? -distance : distance;
    }
}
