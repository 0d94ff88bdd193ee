using Tessaro.Engine.Content;

namespace Tessaro.Engine.Input;

/// <summary>A control of a device that exists only on the screen, such as "&lt;Gamepad&gt;/leftStick".</summary>
internal sealed class VirtualControl
{
    private const int VirtualDevice = -1;

    private readonly DeviceId _device;
    private readonly string _control;

    public VirtualControl(string path)
    {
        if (ControlPath.Parse(path) is not { ExactLayout: { } layout } parsed
            || new InputDevice(new DeviceId(layout)).Find(parsed.Control) is null)
        {
            throw new ContentException($"expected the path of one control, but found \"{path}\"");
        }

        _device = new DeviceId(layout, VirtualDevice);
        _control = parsed.Control;
    }

    /// <summary>Goes through the queue like any event, so it is safe also from inside an action's callback.</summary>
    public void Send(Vector2 value) => World.Current.Input.Post(DeviceEvent.Moved(_device, _control, value));
}
