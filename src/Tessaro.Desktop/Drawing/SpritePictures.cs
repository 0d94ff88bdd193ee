using SkiaSharp;
using Tessaro.Engine.Canvas;

namespace Tessaro.Desktop.Drawing;

/// <summary>Sprites drawn once at the size that they are shown at, so that they are both sharp and cheap.</summary>
internal sealed class SpritePictures
{
    /// <summary>
    /// Sizes are rounded up to this, so that an animated sprite does not need a picture for every frame.
    /// </summary>
    private const int SizeStep = 4;

    private readonly Dictionary<(Sprite Sprite, int Pixels), SKImage> _pictures = [];

    public SKImage Get(Sprite sprite, float pixels)
    {
        var key = (sprite, Pixels: Math.Clamp((int)MathF.Ceiling(pixels / SizeStep - 0.01f), 1, 512) * SizeStep);
        return _pictures.TryGetValue(key, out var picture) ? picture : _pictures[key] = Draw(sprite, key.Pixels);
    }

    public void Clear()
    {
        foreach (var picture in _pictures.Values)
        {
            picture.Dispose();
        }

        _pictures.Clear();
    }

    private static SKImage Draw(Sprite sprite, int pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        using var paint = new SKPaint { IsAntialias = true };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        surface.Canvas.Scale(pixels / Sprite.Units);
        foreach (var layer in sprite.Layers)
        {
            using var path = SKPath.ParseSvgPathData(layer.Path) ?? new SKPath();
            paint.StrokeWidth = layer.Width;
            foreach (var (color, isStroke) in new[] { (layer.Fill, false), (layer.Stroke, true) })
            {
                (paint.Color, paint.IsStroke) = (color?.ToSkia() ?? SKColors.Transparent, isStroke);
                surface.Canvas.DrawPath(path, paint);
            }
        }

        return surface.Snapshot();
    }
}
