using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>A colour laid over the ground: within a zone, in blotches, or both.</summary>
public sealed class GroundCover : IValidated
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

    /// <summary>The width over which the cover's edge fades.</summary>
    [Authored]
    public float Softness { get; set; } = 1;

    /// <summary>The size of the blotches; 0 covers evenly.</summary>
    [Authored]
    public float Blotches { get; set; }

    public void Validate() => ContentException.Expect(Softness > 0, "a softness above 0");

    internal Color Over(Color below, Vector2 point)
    {
        var share = Color.A;
        if (Zone is not null)
        {
            var beyond = Zone.DistanceTo(point) * (Outside ? -1 : 1) - Spread + Noise.Smooth(point / 1.7f) * 0.3f;
            share *= Math.Clamp(0.5f - beyond / Softness, 0, 1);
        }

        if (Blotches > 0)
        {
            share *= Math.Clamp(0.4f + 1.3f * Noise.Smooth(point / Blotches + new Vector2(Blotches * 7)), 0, 1);
        }

        return Color.Lerp(below, Color with { A = 1 }, share);
    }
}
