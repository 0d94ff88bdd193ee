using SkiaSharp;
using Tessaro.Engine.Canvas;

namespace Tessaro.Desktop.Drawing;

/// <summary>Sets a label's text in the system's sans-serif.</summary>
internal sealed class Lettering
{
    /// <summary>Half the height of a capital, as a share of the font's size: text is centred by its capitals.</summary>
    private const float HalfCapital = 0.36f;

    private const int MostKept = 256;

    private static readonly string[] Families =
        ["Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "DejaVu Sans"];

    private readonly SKFont _regular = Load(SKFontStyle.Normal);
    private readonly SKFont _bold = Load(SKFontStyle.Bold);
    private readonly Dictionary<(string Text, bool Bold, float Size), Line> _lines = [];

    /// <summary>The label's text as glyphs, set once and kept, since most labels stay as they are.</summary>
    public Line Set(TextLabel label)
    {
        var key = (label.Text, label.Bold, label.Size);
        if (_lines.TryGetValue(key, out var line))
        {
            return line;
        }

        if (_lines.Count >= MostKept)
        {
            foreach (var kept in _lines.Values)
            {
                kept.Glyphs?.Dispose();
            }

            _lines.Clear();
        }

        return _lines[key] = SetAnew(label);
    }

    private static SKFont Load(SKFontStyle style)
    {
        var typeface = Families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(found => found is not null);
        var font = new SKFont(typeface ?? SKTypeface.FromFamilyName("sans-serif", style))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

        // On a system without fonts, the library hands out one that has no letters.
        return font.ContainsGlyph('A') ? font : throw new HostException("it needs a sans-serif font, but found none.");
    }

    private Line SetAnew(TextLabel label)
    {
        using var builder = new SKTextBlobBuilder();
        var width = 0f;
        foreach (var run in label.Runs)
        {
            var font = label.Bold || run.IsBold ? _bold : _regular;
            font.Size = label.Size;
            builder.AddRun(font.GetGlyphs(run.Text), font, new SKPoint(width, label.Size * HalfCapital));
            width += font.MeasureText(run.Text);
        }

        return new Line(builder.Build(), width);
    }

    /// <summary>Glyphs from the left end and the middle height of a line; an empty text has none.</summary>
    public readonly record struct Line(SKTextBlob? Glyphs, float Width);
}
