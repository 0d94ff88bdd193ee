namespace Tessaro.Engine.Navigation;

/// <summary>Pulls a string tight through a corridor of triangles; where it bends are the corners of the path.</summary>
internal static class Funnel
{
    /// <summary>Points closer together than this are the same point.</summary>
    private const float Touching = 0.002f;

    public static void Pull(NavigationMesh mesh, List<int> corridor, Vector2 start, Vector2 end, NavigationPath path)
    {
        path.Add(start.OnGround(mesh.Height));
        var (apex, gate) = (start, 0);
        while (NextBend(mesh, corridor, apex, gate, end) is { } bend)
        {
            (apex, gate) = (bend.Point, bend.Gate + 1);
            if (Vector2.Distance(apex, end) > Touching)
            {
                path.Add(apex.OnGround(mesh.Height));
            }
        }

        path.Add(end.OnGround(mesh.Height));
    }

    /// <summary>
    /// Narrows the view from the apex gate by gate, until one side crosses the other or the end is in sight.
    /// </summary>
    private static Bend? NextBend(NavigationMesh mesh, List<int> corridor, Vector2 apex, int firstGate, Vector2 end)
    {
        Bend? leftLimit = null, rightLimit = null;
        for (var gate = firstGate; gate < corridor.Count; gate++)
        {
            var (right, left) = gate + 1 < corridor.Count ? Gate(mesh, corridor[gate], corridor[gate + 1]) : (end, end);
            if (leftLimit is not { } l || rightLimit is not { } r)
            {
                // A gate that the apex already stands in limits nothing.
                if (Planar.DistanceToSegment(apex, right, left) > Touching)
                {
                    (leftLimit, rightLimit) = (new Bend(left, gate), new Bend(right, gate));
                }

                continue;
            }

            if (Planar.Side(apex, r.Point, right) >= 0)
            {
                if (Planar.Side(apex, l.Point, right) > 0)
                {
                    return l;
                }

                rightLimit = r = new Bend(right, gate);
            }

            if (Planar.Side(apex, l.Point, left) <= 0)
            {
                if (Planar.Side(apex, r.Point, left) < 0)
                {
                    return r;
                }

                leftLimit = new Bend(left, gate);
            }
        }

        return null;
    }

    private static (Vector2 Right, Vector2 Left) Gate(NavigationMesh mesh, int from, int to) =>
        mesh.Edge(from, mesh.Neighbour(from, 0) == to ? 0 : mesh.Neighbour(from, 1) == to ? 1 : 2);

    private readonly record struct Bend(Vector2 Point, int Gate);
}
