/*
 * Builds the controls that a device's layout calls for and finds them by path. The constructor
 * chooses them by the layout in the id, while the Add helpers file each one under its path and
 * link sticks, pads and pointers to the controls that belong with them. InputSystem makes a device
 * at the first event that names it and then writes the values. VirtualControl also builds one,
 * merely to check a path, so construction must affect nothing outside the device.
 */
namespace Tessaro.Engine.Input;

/// <summary>The controls of one device and their state.</summary>
internal sealed class InputDevice
{
    private const string Keys = "a b c d e f g h i j k l m n o p q r s t u v w x y z 0 1 2 3 4 5 6 7 8 9 "
        + "space tab leftShift upArrow downArrow leftArrow rightArrow";

    /// <summary>
    /// Keeps the order of adding, so a stick comes before its directions when InputSystem releases
    /// the device.
    /// </summary>
    private readonly OrderedDictionary<string, InputControl> _controls = [];

    public InputDevice(DeviceId id)
    {
        Id = id;
        switch (id.Layout)
        {
            case DeviceLayout.Keyboard:
                AddButtons(Keys);
                Add("enter", ControlKind.Button, "Submit");
                Add("escape", ControlKind.Button, "Cancel");
                break;
            case DeviceLayout.Mouse:
                AddPointer("position", "leftButton", hovers: true);
                AddButtons("rightButton middleButton backButton");
                Add("scroll", ControlKind.Delta);
                break;
            case DeviceLayout.Touchscreen:
                // Each finger is a pointer of its own, with paths such as touch0/position and
                // touch0/press.
                for (var finger = 0; finger < DeviceId.Fingers; finger++)
                {
                    AddPointer($"touch{finger}/position", $"touch{finger}/press", hovers: false);
                }

                break;
            case DeviceLayout.Pen:
                AddPointer("position", "tip", hovers: true);
                break;
            case DeviceLayout.Gamepad:
                AddDirectional("leftStick", ControlKind.Stick, "Primary2DAxis");
                AddDirectional("rightStick", ControlKind.Stick);
                AddDirectional("dpad", ControlKind.Pad, "Hatswitch");
                AddButtons("buttonWest buttonNorth leftStickPress");
                Add("buttonSouth", ControlKind.Button, "Submit");
                Add("buttonEast", ControlKind.Button, "Cancel");
                break;
            case DeviceLayout.Joystick:
                AddDirectional("stick", ControlKind.Stick, "Primary2DAxis");
                AddDirectional("hat", ControlKind.Pad, "Hatswitch");
                Add("trigger", ControlKind.Button, "Submit");
                break;
            case DeviceLayout.XRController:
                AddDirectional("thumbstick", ControlKind.Stick, "Primary2DAxis");
                AddButtons("trigger secondaryButton");
                Add("devicePosition", ControlKind.Position);
                Add("deviceRotation", ControlKind.Position);
                break;
        }

        // InputSystem.ChangePosition takes this control for granted when a pointer moves, so a
        // layout that calls AddPointer must count as IsPointer.
        if (IsPointer)
        {
            Add("delta", ControlKind.Delta);
        }
    }

    public DeviceId Id { get; }

    public bool IsPointer => Id.Layout is DeviceLayout.Mouse or DeviceLayout.Touchscreen or DeviceLayout.Pen;

    public OrderedDictionary<string, InputControl>.ValueCollection Controls => _controls.Values;

    public InputControl? Find(string path) => _controls.GetValueOrDefault(path);

    private InputControl Add(string path, ControlKind kind, params string[] usages) =>
        _controls[path] = new InputControl(path, kind, usages);

    private void AddButtons(string names) => Array.ForEach(names.Split(' '), name => Add(name, ControlKind.Button));

    /// <summary>
    /// The new pointer can be discarded because its constructor stores it in both controls.
    /// </summary>
    private void AddPointer(string position, string press, bool hovers) =>
        _ = new Pointer(Add(position, ControlKind.Position), Add(press, ControlKind.Button), hovers);

    private void AddDirectional(string path, ControlKind kind, params string[] usages)
    {
        var control = Add(path, kind, usages);
        // InputSystem.Assign pairs these with Compass by index, so they must keep its order.
        control.Directions = [.. InputControl.Compass.Select(way => Add($"{path}/{way.Name}", ControlKind.Button))];
        // A pad is worked out from its directions. A stick works the other way round, so its
        // directions keep a null Pad.
        Array.ForEach(control.Directions, direction => direction.Pad = kind == ControlKind.Pad ? control : null);
    }
}
