/*
 * Holds the walkable triangles and answers which one a point lies in or near. The constructor
 * links each triangle to its neighbours and files it under the grid cells it may touch. Locate
 * then looks through a few cells instead of the whole mesh, while CorridorSearch and Funnel walk
 * from triangle to triangle by Neighbour and Edge. The arrays passed in are kept, not copied, so
 * they must not change afterwards, or the neighbours and cells would no longer fit them.
 */
namespace Tessaro.Engine.Navigation;

/// <summary>
/// The level ground on which the middle of a body may stand, as triangles that know their neighbours.
/// </summary>
public sealed class NavigationMesh
{
    internal const int None = -1;

    private const float CellSize = 2;

    private readonly Vector2[] _points;
    private readonly int[] _indices;

    // For each corner of each triangle, the triangle across the edge that starts there.
    private readonly int[] _neighbours;
    private readonly Dictionary<(int X, int Y), List<int>> _trianglesByCell = [];

    /// <param name="indices">Three for each triangle, anticlockwise seen from above.</param>
    internal NavigationMesh(Vector2[] points, int[] indices, float height)
    {
        _points = points;
        _indices = indices;
        Height = height;
        Vertices = Array.ConvertAll(points, point => point.OnGround(height));
        _neighbours = FindNeighbours(indices);
        for (var triangle = 0; triangle < TriangleCount; triangle++)
        {
            File(triangle);
        }
    }

    public IReadOnlyList<Vector3> Vertices { get; }

    /// <summary>Three places in <see cref="Vertices"/> for each triangle.</summary>
    public IReadOnlyList<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    internal float Height { get; }

    /// <summary>
    /// Edge 0, 1 or 2 starts at the corner of that number; the result is None at the rim of the
    /// mesh.
    /// </summary>
    internal int Neighbour(int triangle, int edge) => _neighbours[triangle * 3 + edge];

    /// <summary>The ends of an edge, as seen by someone who leaves the triangle across it.</summary>
    internal (Vector2 Right, Vector2 Left) Edge(int triangle, int edge) =>
        (_points[_indices[triangle * 3 + edge]], _points[_indices[triangle * 3 + (edge + 1) % 3]]);

    /// <summary>
    /// The nearest point of the mesh within a radius; <paramref name="likelyTriangle"/> is tried first.
    /// </summary>
    internal MeshPoint? Locate(Vector2 point, float radius, int likelyTriangle = None)
    {
        // As a uint, None becomes a huge number, so one comparison rejects it along with an index
        // left over from a larger mesh.
        if ((uint)likelyTriangle < TriangleCount && Contains(likelyTriangle, point))
        {
            return new MeshPoint(point, likelyTriangle);
        }

        // Radius 0 looks in the point's own cell alone and succeeds if a triangle there contains
        // the point. Only otherwise is the wide search needed, which for a radius of 3 covers 16
        // cells. A point that is not finite has no cell.
        return float.IsFinite(point.X + point.Y) ? NearestWithin(point, 0) ?? NearestWithin(point, radius) : null;
    }

    /// <summary>
    /// Floor rather than a bare cast, which would round towards zero and put -0.5 in cell 0 instead
    /// of -1.
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    /// <summary>
    /// Neighbours run along their shared edge in opposite directions, since all triangles turn the
    /// same way. For the triangles 0 1 2 and 2 1 3, the first owns the edge from 1 to 2 and the
    /// second that from 2 to 1, so looking up the reverse of each finds the other. Edges without a
    /// partner need None as the default, because 0 is a real triangle.
    /// </summary>
    private static int[] FindNeighbours(int[] indices)
    {
        var owners = new Dictionary<(int From, int To), int>();
        for (var corner = 0; corner < indices.Length; corner++)
        {
            owners[(indices[corner], After(corner))] = corner / 3;
        }

        return [.. indices.Select((vertex, corner) => owners.GetValueOrDefault((After(corner), vertex), None))];

        // The next corner within the same triangle: 3 leads to 4, and 5 wraps round to 3.
        int After(int corner) => indices[corner - corner % 3 + (corner + 1) % 3];
    }

    private void File(int triangle)
    {
        var ((a, b), (_, c)) = (Edge(triangle, 0), Edge(triangle, 1));
        var (min, max) = (CellOf(Vector2.Min(a, Vector2.Min(b, c))), CellOf(Vector2.Max(a, Vector2.Max(b, c))));
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                // A long, slanted triangle misses most of the cells of its bounding box.
                var middle = new Vector2(x + 0.5f, y + 0.5f) * CellSize;
                // Half the diagonal of a cell is about 0.7071 of its side. Rounded up, this keeps
                // every cell that the triangle touches, at the price of a few that it just misses.
                if (Vector2.Distance(NearestIn(triangle, middle), middle) <= CellSize * 0.71f)
                {
                    _trianglesByCell.TryAdd((x, y), []);
                    _trianglesByCell[(x, y)].Add(triangle);
                }
            }
        }
    }

    /// <summary>
    /// Gives null if nothing lies within the radius. A triangle filed under several cells is
    /// measured again in each, which does not alter the result.
    /// </summary>
    private MeshPoint? NearestWithin(Vector2 point, float radius)
    {
        MeshPoint? nearest = null;
        var least = radius * radius;
        var (min, max) = (CellOf(point - new Vector2(radius)), CellOf(point + new Vector2(radius)));
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                if (!_trianglesByCell.TryGetValue((x, y), out var triangles))
                {
                    continue;
                }

                foreach (var triangle in triangles)
                {
                    var candidate = NearestIn(triangle, point);
                    var distance = Vector2.DistanceSquared(candidate, point);
                    // Must accept equality, or a radius of 0 would find nothing.
                    if (distance <= least)
                    {
                        (nearest, least) = (new MeshPoint(candidate, triangle), distance);
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Points on an edge count as inside, so a point on a shared edge is in both triangles.
    /// </summary>
    private bool Contains(int triangle, Vector2 point)
    {
        var ((a, b), (_, c)) = (Edge(triangle, 0), Edge(triangle, 1));
        return Planar.Side(a, b, point) >= 0 && Planar.Side(b, c, point) >= 0 && Planar.Side(c, a, point) >= 0;
    }

    /// <summary>
    /// Gives back the very same point if it is inside, which makes the distance exactly 0 for the
    /// search with radius 0. From outside, the nearest point lies on an edge that has the point on
    /// its outer side; near a corner there can be two such edges, and the closer one wins.
    /// </summary>
    private Vector2 NearestIn(int triangle, Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = Edge(triangle, edge);
            if (Planar.Side(from, to, point) < 0)
            {
                var candidate = Planar.NearestOnSegment(point, from, to);
                var distance = Vector2.DistanceSquared(candidate, point);
                (nearest, least) = distance < least ? (candidate, distance) : (nearest, least);
            }
        }

        return nearest;
    }
}
