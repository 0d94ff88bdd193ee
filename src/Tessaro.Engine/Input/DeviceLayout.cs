namespace Tessaro.Engine.Input;

/// <summary>The kinds of device, named as control paths name them.</summary>
public enum DeviceLayout
{
    Keyboard,
    Mouse,
    Touchscreen,
    Pen,
    Gamepad,
    Joystick,
    XRController,
}
