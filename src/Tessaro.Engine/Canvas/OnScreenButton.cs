namespace Tessaro.Engine.Canvas;

/// <summary>Holds its control down for as long as it is pressed and enabled.</summary>
public sealed class OnScreenButton : OnScreenControl
{
    internal override void OnHeld(Vector2 screenPosition) => Control.Send(Vector2.UnitX);
}
