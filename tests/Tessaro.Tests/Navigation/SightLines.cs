/*
 * Computes the length of the shortest way across a navigation mesh as a yardstick for the engine's
 * paths. The constructor copies the vertices, extracts the boundary edges as walls and records
 * which vertices see each other. ShortestWay then runs Dijkstra's algorithm over that table,
 * joining start and goal to it by straight lines. The vertex data is a snapshot while IsClear also
 * queries the live navigation, so an instance is valid only as long as the mesh is unchanged.
 */
using Tessaro.Engine.Navigation;

namespace Tessaro.Tests.Navigation;

/// <summary>
/// Exact shortest paths by another method than the engine's: over all straight lines between the mesh's vertices.
/// </summary>
internal sealed class SightLines
{
    private readonly NavigationSystem _navigation;
    private readonly Vector2[] _vertices;
    private readonly (Vector2 From, Vector2 To)[] _walls;
    private readonly bool[][] _inSight;

    public SightLines(NavigationSystem navigation)
    {
        _navigation = navigation;
        _vertices = [.. navigation.Mesh.Vertices.Select(vertex => vertex.Flat())];
        // Edges are kept with their direction. Neighbouring triangles of equal winding run through
        // a shared edge in opposite directions, so an edge without its reverse lies on the
        // boundary.
        var edges = navigation.Mesh.Indices.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        _walls = [.. edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1))).Select(e => (_vertices[e.Item1], _vertices[e.Item2]))];
        // Has to come last, since IsClear reads the walls set above.
        _inSight = [.. _vertices.Select(from => _vertices.Select(to => IsClear(from, to)).ToArray())];
    }

    /// <summary>
    /// A line can also leave the mesh exactly through vertices, crossing no wall; the samples catch that.
    /// </summary>
    public bool IsClear(Vector2 from, Vector2 to) =>
        !_walls.Any(wall => Straddles(wall, from, to) && Straddles((from, to), wall.From, wall.To))
        && Enumerable.Range(1, 49).All(i => _navigation.NearestPosition(Vector2.Lerp(from, to, i / 50f).OnGround(), 0.005f) is not null);

    /// <summary>Infinite where there is no way.</summary>
    public float ShortestWay(Vector2 from, Vector2 to)
    {
        var lengths = Array.ConvertAll(_vertices, vertex => Direct(from, vertex));
        for (var open = _vertices.Index().Select(vertex => vertex.Index).ToHashSet(); open.Count > 0;)
        {
            // If the nearest open vertex is infinitely far, the remaining ones are unreachable,
            // and adding to infinity leaves their lengths infinite.
            var nearest = open.MinBy(vertex => lengths[vertex]);
            open.Remove(nearest);
            foreach (var next in open.Where(next => _inSight[nearest][next]))
            {
                lengths[next] = MathF.Min(lengths[next], lengths[nearest] + Vector2.Distance(_vertices[nearest], _vertices[next]));
            }
        }

        // The last leg runs straight from some vertex to the goal, or from the start if nothing is
        // in between.
        return _vertices.Select((vertex, i) => lengths[i] + Direct(vertex, to)).Append(Direct(from, to)).Min();
    }

    /// <summary>
    /// True only if both points lie clearly on opposite sides. A point within about 0.003 of the
    /// line counts as touching, so ways that graze a corner or end on a wall are not blocked.
    /// </summary>
    private static bool Straddles((Vector2 From, Vector2 To) line, Vector2 a, Vector2 b)
    {
        var (sideA, sideB) = (Planar.Side(line.From, line.To, a), Planar.Side(line.From, line.To, b));
        return sideA * sideB < 0 && MathF.Min(MathF.Abs(sideA), MathF.Abs(sideB)) > 0.003f * Vector2.Distance(line.From, line.To);
    }

    private float Direct(Vector2 from, Vector2 to) => IsClear(from, to) ? Vector2.Distance(from, to) : float.PositiveInfinity;
}
