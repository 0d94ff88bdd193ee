using Tessaro.Engine.Content;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Scenes;
using Tessaro.Engine.Tweening;

namespace Tessaro.Engine.Canvas;

/// <summary>One line of text, in which &lt;b&gt; marks bold. It shrinks where it would not fit its rectangle.</summary>
[Requires(typeof(RectTransform))]
public sealed class TextLabel : Component, IFadeable
{
    private TextRun[]? _runs;

    [Authored]
    public string Text
    {
        get;
        set => (field, _runs) = (value, null);
    } = "";

    [Authored]
    public float Size { get; set; } = 18;

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public bool Bold { get; set; }

    [Authored]
    public TextAlignment Alignment { get; set; }

    /// <summary>A rim that keeps the text readable on any background.</summary>
    [Authored]
    public Color Outline { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The text without its markup, split where the weight changes.</summary>
    public ReadOnlySpan<TextRun> Runs => _runs ??= [.. Split(Text).Where(run => run.Text != "")];

    private static IEnumerable<TextRun> Split(string text) => text.Split("</b>").SelectMany(stretch =>
        stretch.Split("<b>").Select((piece, index) => new TextRun(piece, IsBold: index > 0)));
}
