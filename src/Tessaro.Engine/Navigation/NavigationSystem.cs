namespace Tessaro.Engine.Navigation;

/// <summary>
/// Answers where characters can walk, on the mesh that the scene's <see cref="WalkableGround"/> baked.
/// </summary>
public sealed class NavigationSystem
{
    /// <summary>How far off the mesh an end of a path may lie, as the middle of a crate does.</summary>
    private const float SnapDistance = 3;

    private readonly List<int> _corridor = [];
    private CorridorSearch? _search;

    /// <summary>Empty until ground has been baked.</summary>
    public NavigationMesh Mesh
    {
        get;
        internal set
        {
            field = value;
            _search = null;
        }
    } = new([], [], 0);

    /// <summary>Finds the way between the mesh positions nearest to two points. A failure leaves no corners.</summary>
    public bool FindPath(Vector3 from, Vector3 to, NavigationPath path)
    {
        path.Clear();
        _search ??= new CorridorSearch(Mesh);
        if (Mesh.Locate(from.Flat(), SnapDistance) is not { } start
            || Mesh.Locate(to.Flat(), SnapDistance) is not { } end
            || !_search.Find(start, end, _corridor))
        {
            return false;
        }

        Funnel.Pull(Mesh, _corridor, start.Point, end.Point, path);
        return true;
    }

    /// <summary>The position on the mesh nearest to a point, if one lies within <paramref name="radius"/>.</summary>
    public Vector3? NearestPosition(Vector3 point, float radius) =>
        Mesh.Locate(point.Flat(), radius)?.Point.OnGround(Mesh.Height) is { } nearest
        && Vector3.Distance(nearest, point) <= radius
            ? nearest
            : null;
}
