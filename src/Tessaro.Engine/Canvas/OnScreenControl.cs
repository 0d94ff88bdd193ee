using Tessaro.Engine.Content;
using Tessaro.Engine.Input;

namespace Tessaro.Engine.Canvas;

/// <summary>A control on the screen that acts as one control of a device, and so drives input actions.</summary>
public abstract class OnScreenControl : Selectable, IValidated
{
    /// <summary>The control that it stands for, such as "&lt;Gamepad&gt;/buttonWest".</summary>
    [Authored]
    public string ControlPath { get; set; } = null!;

    private protected VirtualControl Control => field ??= new VirtualControl(ControlPath);

    public void Validate() => _ = Control;

    internal override void OnReleased(bool isOverIt) => Control.Send(Vector2.Zero);
}
