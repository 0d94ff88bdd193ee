/*
 * Draws the engine's canvases with Skia into the window's own framebuffer. Paint with a
 * CanvasSystem prepares the surface and passes this painter to the system, whose images and labels
 * are drawn by the other two overloads. Each of those calls Enter to switch to the frame's
 * coordinates and Dip to set up the one shared paint before it draws. The surface and the sprite
 * pictures last until the size changes.
 */
using SkiaSharp;
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Graphics;

namespace Tessaro.Desktop.Drawing;

/// <summary>Paints the canvases straight into the window.</summary>
internal sealed class CanvasPainter(Window window) : ICanvasPainter, IDisposable
{
    private const uint Rgba8 = 0x8058;

    /// <summary>
    /// Made with the painter itself, so the window's OpenGL context must be current by then.
    /// </summary>
    private readonly GRContext _context = GRContext.CreateGl(GRGlInterface.CreateOpenGl(window.FindFunction))
        ?? throw new HostException("the graphics driver cannot draw its interface.");

    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SpritePictures _sprites = new();
    private readonly Lettering _lettering = new();
    /// <summary>
    /// Null until the first paint with a size other than zero, so Canvas can only be used from
    /// within a paint.
    /// </summary>
    private SKSurface? _surface;
    private Vector2 _size;

    private SKCanvas Canvas => _surface!.Canvas;

    public void Paint(CanvasSystem canvases, Vector2 size)
    {
        // Skia remembers the OpenGL state it last set. Other drawing changes that state in
        // between, so Skia must be told to set it afresh.
        _context.ResetContext();
        if (size != _size)
        {
            _size = size;
            _surface?.Dispose();
            // Sprite pictures are requested by their width on the screen, which a new window size
            // is likely to change.
            _sprites.Clear();
            using var target = new GRBackendRenderTarget(
                (int)size.X, (int)size.Y, 0, Window.StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        canvases.Paint(this);
        _context.Flush();
    }

    public void Paint(Image image, Frame frame, float alpha, float brightness)
    {
        var area = Enter(frame);
        // Cuts the right side off: from 10 to 110 with a fill of 0.25, the shown part ends at 35.
        var shown = area with { Right = float.Lerp(area.Left, area.Right, image.FillAmount) };
        if (image.Sprite is { } sprite)
        {
            // The length of the frame's x axis is its scale, so 100 units at a scale of 1.5 ask
            // for a picture 150 pixels wide.
            var picture = _sprites.Get(sprite, area.Width * frame.ToScreen.X.Length());
            // The source is cut by the same share as the area, so a partly filled sprite is
            // cropped, not squeezed.
            var source = new SKRect(0, 0, picture.Width * image.FillAmount, picture.Height);
            Dip(Color.White, alpha * image.Color.A);
            Canvas.DrawImage(picture, source, shown, new SKSamplingOptions(SKFilterMode.Linear), _paint);
            return;
        }

        if (Dip(image.Color.Brightened(brightness), alpha))
        {
            Canvas.DrawRoundRect(shown, image.CornerRadius, image.CornerRadius, _paint);
        }

        if (Dip(image.Border.Brightened(brightness), alpha, image.BorderWidth))
        {
            Canvas.DrawRoundRect(shown, image.CornerRadius, image.CornerRadius, _paint);
        }
    }

    public void Paint(TextLabel label, Frame frame, float alpha)
    {
        if (_lettering.Set(label) is not ({ } glyphs, var width))
        {
            return;
        }

        var area = Enter(frame);
        // Text only ever shrinks: a width of 200 in an area of 150 gives 0.75, while a shorter
        // text stays at 1.
        var fit = MathF.Min(area.Width / width, 1);
        var left = label.Alignment switch
        {
            TextAlignment.Left => area.Left,
            TextAlignment.Right => area.Right - width * fit,
            _ => area.MidX - width * fit / 2,
        };
        // The move comes before the scaling, so that the text shrinks towards its own left end and
        // middle height.
        Canvas.Translate(left, area.MidY);
        Canvas.Scale(fit);

        // The rim fades faster than the letters, or it would show through them.
        if (Dip(label.Outline, MathF.Pow(alpha * label.Alpha, 3), label.Size * 0.2f))
        {
            Canvas.DrawText(glyphs, 0, 0, _paint);
        }

        if (Dip(label.Color, alpha))
        {
            Canvas.DrawText(glyphs, 0, 0, _paint);
        }
    }

    public void Dispose()
    {
        _sprites.Clear();
        _surface?.Dispose();
        _context.Dispose();
    }

    /// <summary>Switches to a frame's units. The canvas has y up and the painter y down, so both sides flip.</summary>
    private SKRect Enter(Frame frame)
    {
        var m = frame.ToScreen;
        // With a height of 600, a scale of 1 and an offset of 50, a canvas y of 100 enters as -100
        // and lands at -100 + 550 = 450 from the top, which is 150 from the bottom.
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, _size.Y - m.M32, 0, 0, 1));
        return new SKRect(frame.Rect.Min.X, -frame.Rect.Max.Y, frame.Rect.Max.X, -frame.Rect.Min.Y);
    }

    /// <summary>Sets the paint to fill, or to stroke with a width, and tells whether it would leave a mark.</summary>
    private bool Dip(Color color, float alpha, float strokeWidth = 0)
    {
        _paint.Color = (color with { A = color.A * alpha }).ToSkia();
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        // Read back from the paint, where alpha is a whole number, so a colour too faint for one
        // step counts as no mark.
        return _paint.Color.Alpha > 0;
    }
}
