namespace Tessaro.Engine.Navigation;

/// <summary>A point of the navigation mesh with the triangle that it lies in.</summary>
internal readonly record struct MeshPoint(Vector2 Point, int Triangle);
