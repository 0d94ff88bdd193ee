namespace Tessaro.Utils;

public static class NavigationRandomPointUtil
{
    private const int Attempts = 100;
    private const float SnapDistance = 2;

    /// <summary>
    /// A point of the navigation mesh near the line between two of its vertices; the origin if it is empty.
    /// </summary>
    public static Vector3 GetRandomLocation()
    {
        var (navigation, random) = (World.Current.Navigation, World.Current.Random);
        var mesh = navigation.Mesh;
        for (var attempt = 0; attempt < Attempts && mesh.TriangleCount > 1; attempt++)
        {
            var p = Vertex(random.Range(0, mesh.Indices.Count - 3));
            var q = Vertex(random.Range(0, mesh.Indices.Count - 3));
            if ((int)p.X != (int)q.X
                && (int)p.Z != (int)q.Z
                && navigation.NearestPosition(p + (q - p) * random.Range(0f, 1f), SnapDistance) is { } point)
            {
                return point;
            }
        }

        // On a very narrow mesh no two vertices are far enough apart, so take the middle of a triangle.
        var first = 3 * random.Range(0, mesh.TriangleCount);
        return mesh.TriangleCount == 0 ? Vector3.Zero : (Vertex(first) + Vertex(first + 1) + Vertex(first + 2)) / 3;

        Vector3 Vertex(int place) => mesh.Vertices[mesh.Indices[place]];
    }
}
