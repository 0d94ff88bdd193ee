using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>A colour laid over the ground: within a zone, in blotches, or both.</summary>
public sealed class GroundCover
{
    [Authored]
    public Color Color { get; set; }

    [Authored]
    public Zone? Zone { get; set; }

    /// <summary>Covers what lies outside the zone instead.</summary>
    [Authored]
    public bool Outside { get; set; }

    /// <summary>How far the cover reaches beyond its zone.</summary>
    [Authored]
    public float Spread { get; set; }

    /// <summary>The width over which the edge fades. At 0 it is sharp, and facets line up with it.</summary>
    [Authored]
    public float Softness { get; set; }

    /// <summary>The size of the blotches; 0 covers evenly.</summary>
    [Authored]
    public float Blotches { get; set; }

    internal Color Over(Color below, Vector2 point)
    {
        var share = Color.A * Math.Clamp(0.5f - Beyond(point) / MathF.Max(Softness, 0.001f), 0, 1);
        if (Blotches > 0 && share > 0)
        {
            share *= Math.Clamp(0.4f + 1.3f * Noise.Smooth(point / Blotches + new Vector2(Blotches * 7)), 0, 1);
        }

        return Color.Lerp(below, Color with { A = 1 }, share);
    }

    /// <summary>Moves a facet's corner onto a sharp edge, if there is one within reach.</summary>
    internal Vector2 Attract(Vector2 corner, float reach)
    {
        var beyond = Softness > 0 ? float.MaxValue : Beyond(corner);
        if (MathF.Abs(beyond) > reach)
        {
            return corner;
        }

        const float step = 0.05f;
        var outward = new Vector2(Beyond(corner + Vector2.UnitX * step), Beyond(corner + Vector2.UnitY * step));
        return corner - (outward - new Vector2(beyond)) / step * beyond;
    }

    /// <summary>How far a point lies past the cover's edge, which wavers a little; negative within.</summary>
    private float Beyond(Vector2 point) => Zone is null
        ? float.NegativeInfinity
        : Zone.DistanceTo(point) * (Outside ? -1 : 1) - Spread + Noise.Smooth(point / 1.7f) * 0.25f;
}
