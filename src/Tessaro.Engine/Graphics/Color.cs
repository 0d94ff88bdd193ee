/*
 * Blends and scales the sRGB values channel by channel, without clamping the results.
 */
namespace Tessaro.Engine.Graphics;

/// <summary>An sRGB colour with opacity, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public Vector3 Rgb => new(R, G, B);

    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    /// <summary>
    /// Opacity stays, and a channel may pass 1: 0.8 brightened by 1.5 gives 1.2.
    /// </summary>
    public Color Brightened(float factor) => new(R * factor, G * factor, B * factor, A);
}
