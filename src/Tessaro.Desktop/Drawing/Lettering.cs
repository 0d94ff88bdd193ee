using SkiaSharp;
using Tessaro.Engine.Canvas;

namespace Tessaro.Desktop.Drawing;

/// <summary>Sets a label's text in the system's sans-serif.</summary>
internal sealed class Lettering
{
    /// <summary>Half the height of a capital, as a share of the font's size: text is centred by its capitals.</summary>
    private const float HalfCapital = 0.36f;

    private static readonly string[] Families =
        ["Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "DejaVu Sans"];

    private readonly SKFont _regular = Load(SKFontStyle.Normal);
    private readonly SKFont _bold = Load(SKFontStyle.Bold);

    /// <summary>Sizes the fonts for a label, smaller if it would be wider than <paramref name="room"/>.</summary>
    public Line Set(TextLabel label, float room)
    {
        _regular.Size = _bold.Size = label.Size;
        var width = 0f;
        foreach (var run in label.Runs)
        {
            width += FontFor(label, run).MeasureText(run.Text);
        }

        if (width > room)
        {
            _regular.Size = _bold.Size = label.Size * room / width;
        }

        return new Line(this, label, MathF.Min(width, room));
    }

    private static SKFont Load(SKFontStyle style)
    {
        var typeface = Families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(found => found is not null);
        return new SKFont(typeface ?? SKTypeface.FromFamilyName("sans-serif", style))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
    }

    private SKFont FontFor(TextLabel label, TextRun run) => label.Bold || run.IsBold ? _bold : _regular;

    /// <summary>A label that has been set, good until the next one is.</summary>
    public readonly record struct Line(Lettering Lettering, TextLabel Label, float Width)
    {
        public void Draw(SKCanvas canvas, float left, float middle, SKPaint paint)
        {
            foreach (var run in Label.Runs)
            {
                var font = Lettering.FontFor(Label, run);
                canvas.DrawText(run.Text, left, middle + font.Size * HalfCapital, SKTextAlign.Left, font, paint);
                left += font.MeasureText(run.Text);
            }
        }
    }
}
