namespace Tessaro.Engine.Navigation;

/// <summary>The corners of a way over the mesh, the first being its start. Reuse it from query to query.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> _corners = new(32);

    public IReadOnlyList<Vector3> Corners => _corners;

    internal void Clear() => _corners.Clear();

    internal void Add(Vector3 corner) => _corners.Add(corner);
}
