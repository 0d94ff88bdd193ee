using Tessaro.Engine.Content;

namespace Tessaro.Engine.Canvas;

/// <summary>Tilts its control by how far the pointer is from the middle of its rectangle.</summary>
public sealed class OnScreenStick : OnScreenControl
{
    /// <summary>The piece that follows the pointer.</summary>
    [Authored]
    public RectTransform Knob { get; set; } = null!;

    /// <summary>How far the knob travels for a full tilt.</summary>
    [Authored]
    public float Range { get; set; } = 50;

    internal override void OnHeld(Vector2 screenPosition)
    {
        var area = SceneObject.Get<RectTransform>()!;
        var tilt = (area.FromScreen(screenPosition) - area.Rect.Centre) / Range;
        tilt /= MathF.Max(tilt.Length(), 1);
        Knob.AnchoredPosition = tilt * Range;
        Control.Send(tilt);
    }

    internal override void OnReleased(bool isOverIt)
    {
        base.OnReleased(isOverIt);
        Knob.AnchoredPosition = Vector2.Zero;
    }
}
