using Tessaro.Engine.Content;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Canvas;

/// <summary>Shows a sprite in its rectangle or, without one, the rectangle itself.</summary>
[Requires(typeof(RectTransform))]
public sealed class Image : Component
{
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>The colour of the rectangle; of a sprite it sets only the opacity.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float CornerRadius { get; set; }

    [Authored]
    public Color Border { get; set; }

    [Authored]
    public float BorderWidth { get; set; } = 1.5f;

    /// <summary>How much of the width is shown, from the left.</summary>
    [Authored]
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}
