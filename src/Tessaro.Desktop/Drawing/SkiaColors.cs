/*
 * Turns the engine's colours into Skia's bytes, rounding and clamping each channel, so that 0.5
 * becomes 128.
 */
using SkiaSharp;
using Tessaro.Engine.Graphics;

namespace Tessaro.Desktop.Drawing;

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)Math.Clamp(channel * 255 + 0.5f, 0, 255);
}
