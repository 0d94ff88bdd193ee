using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;
using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Navigation;

/// <summary>Bakes the navigation mesh when it wakes: its outline, less every active <see cref="Obstacle"/>.</summary>
public sealed class WalkableGround : Component, IValidated
{
    /// <summary>Rounding to centimetres closes the slivers that would make needle-thin triangles.</summary>
    private static readonly PrecisionModel Centimetres = new(100);

    /// <summary>The ground, by its outline in the world.</summary>
    [Authored]
    public Zone Area { get; set; } = null!;

    /// <summary>How far the mesh keeps from the outline and from obstacles.</summary>
    [Authored]
    public float BodyRadius { get; set; } = 0.35f;

    /// <summary>A closed-off pocket of fewer square metres than this is left out.</summary>
    [Authored]
    public float SmallestPart { get; set; }

    public void Validate() => ContentException.Expect(
        Area.Outline.Count > 0 && ToPolygon(Area.Outline).IsValid, "an area whose outline does not cross itself");

    protected override void OnWake() => World.Navigation.Mesh = Triangulate(FreeGround());

    private static Polygon ToPolygon(IEnumerable<Vector2> corners)
    {
        var ring = corners.Select(corner => new Coordinate(corner.X, corner.Y)).ToList();
        return new Polygon(new LinearRing([.. ring, ring[0]]));
    }

    private IEnumerable<Geometry> FreeGround()
    {
        var ground = ToPolygon(Area.Outline).Buffer(-BodyRadius, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        Geometry[] footprints = [.. World.Scene.All<Obstacle>()
            .Where(obstacle => obstacle.Enabled && obstacle.SceneObject.IsActiveInScene)
            .Select(obstacle => ToPolygon(obstacle.Footprint(BodyRadius)))];
        var blocked = new GeometryCollection(footprints).Buffer(0);
        var free = OverlayNG.Overlay(ground, blocked, OverlayNG.DIFFERENCE, Centimetres);
        return PolygonExtracter.GetPolygons(free).Where(part => !part.IsEmpty && part.Area >= SmallestPart);
    }

    private NavigationMesh Triangulate(IEnumerable<Geometry> parts)
    {
        var points = new OrderedDictionary<Vector2, int>();
        var indices = new List<int>();
        foreach (var triangle in parts.SelectMany(part => new ConstrainedDelaunayTriangulator(part).GetTriangles()))
        {
            var (a, b, c) = (Corner(0), Corner(1), Corner(2));
            foreach (var corner in Planar.Side(a, b, c) > 0 ? [a, b, c] : new[] { a, c, b })
            {
                points.TryAdd(corner, points.Count);
                indices.Add(points[corner]);
            }

            Vector2 Corner(int i) => new((float)triangle.GetCoordinate(i).X, (float)triangle.GetCoordinate(i).Y);
        }

        return new NavigationMesh([.. points.Keys], [.. indices], Transform.Position.Y);
    }
}
