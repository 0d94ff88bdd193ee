namespace Tessaro.Engine.Graphics;

/// <summary>One corner of a triangle. Seen from the front, a triangle's corners run clockwise.</summary>
/// <param name="Glow">From 0, lit like anything else, to 1, its own colour in any light.</param>
/// <param name="Bone">The bone that carries it, in a model with a skeleton.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow, int Bone);
