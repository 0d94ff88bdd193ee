/*
 * Finds which triangles to cross on the way between two located points, as the corridor that
 * Funnel then pulls tight. Find takes the most promising triangle from the frontier, Expand offers
 * its neighbours, and Retrace follows the links back once the goal comes up. The tables are sized
 * for one mesh and shared by all calls, so a new mesh needs a new instance and searches must not
 * overlap.
 */
namespace Tessaro.Engine.Navigation;

/// <summary>An A* search for the chain of triangles between two points. Its tables are kept between searches.</summary>
internal sealed class CorridorSearch(NavigationMesh mesh)
{
    private readonly Visit[] _visits = new Visit[mesh.TriangleCount];
    private readonly PriorityQueue<int, float> _frontier = new(mesh.TriangleCount);
    /// <summary>
    /// Stamps the visits of the current search. Entries with another number count as unvisited,
    /// which saves clearing the array; the first search is 1, so fresh entries with 0 are stale
    /// too.
    /// </summary>
    private int _search;

    public bool Find(MeshPoint start, MeshPoint end, List<int> corridor)
    {
        _search++;
        _frontier.Clear();
        _visits[start.Triangle] = new Visit(_search, NavigationMesh.None, start.Point, 0, 0);
        _frontier.Enqueue(start.Triangle, 0);
        while (_frontier.TryDequeue(out var triangle, out _))
        {
            if (triangle == end.Triangle)
            {
                Retrace(triangle, corridor);
                return true;
            }

            // An improved triangle is queued again rather than moved, so it can come up a second
            // time after it was settled.
            if (!_visits[triangle].IsSettled)
            {
                _visits[triangle].IsSettled = true;
                Expand(triangle, end.Point);
            }
        }

        // The corridor still holds the result of an earlier search here, so callers must check the
        // result first.
        return false;
    }

    /// <summary>The point of an edge that makes the way from <paramref name="from"/> to the goal shortest.</summary>
    private static Vector2 BestCrossing(Vector2 from, Vector2 goal, Vector2 right, Vector2 left)
    {
        var before = MathF.Abs(Planar.Side(right, left, from));
        var after = MathF.Abs(Planar.Side(right, left, goal));
        // Splits the way by the distances from the edge's line. With the edge on the x axis, (0,
        // 1) and (4, 3) give a quarter of the way, (1, 1.5), which drops to (1, 0): the same place
        // as for a goal mirrored to (4, -3). If both lie on the line, the division would be 0 / 0.
        var crossing = before + after > 0 ? Vector2.Lerp(from, goal, before / (before + after)) : from;
        return Planar.NearestOnSegment(crossing, right, left);
    }

    private void Expand(int triangle, Vector2 goal)
    {
        var here = _visits[triangle];
        for (var edge = 0; edge < 3; edge++)
        {
            var next = mesh.Neighbour(triangle, edge);
            if (next == NavigationMesh.None)
            {
                continue;
            }

            var (right, left) = mesh.Edge(triangle, edge);
            var entry = BestCrossing(here.Entry, goal, right, left);
            var cost = here.Cost + Vector2.Distance(here.Entry, entry);
            var estimate = cost + Vector2.Distance(entry, goal);
            var known = _visits[next];
            if (known.Search != _search || (!known.IsSettled && estimate < known.Estimate))
            {
                _visits[next] = new Visit(_search, triangle, entry, cost, estimate);
                _frontier.Enqueue(next, estimate);
            }
        }
    }

    private void Retrace(int last, List<int> corridor)
    {
        corridor.Clear();
        // A corridor holds a triangle at most once, so this is room enough for later searches of
        // the same mesh too.
        corridor.EnsureCapacity(mesh.TriangleCount);
        for (var triangle = last; triangle != NavigationMesh.None; triangle = _visits[triangle].Previous)
        {
            corridor.Add(triangle);
        }

        corridor.Reverse();
    }

    private record struct Visit(
        int Search, int Previous, Vector2 Entry, float Cost, float Estimate, bool IsSettled = false);
}
