namespace Tessaro.Engine.Input;

/// <summary>Something that happened outside: the only way in which a host or a test acts on a world.</summary>
public readonly record struct DeviceEvent
{
    internal enum Kinds
    {
        Changed,
        Removed,
        FocusLost,
        Resized,
    }

    internal Kinds Kind { get; private init; }

    internal DeviceId Device { get; private init; }

    internal string Control { get; private init; }

    internal Vector2 Value { get; private init; }

    /// <summary>The window stopped getting input, so everything held counts as released.</summary>
    public static DeviceEvent FocusLost => new() { Kind = Kinds.FocusLost };

    /// <summary>A stick or a position changed; positions are in pixels from the bottom left.</summary>
    /// <param name="control">The control's path within its device, such as "leftStick" or "touch0/position".</param>
    public static DeviceEvent Moved(DeviceId device, string control, Vector2 value) =>
        new() { Device = device, Control = control, Value = value };

    public static DeviceEvent Button(DeviceId device, string control, bool pressed) =>
        Moved(device, control, pressed ? Vector2.UnitX : Vector2.Zero);

    /// <summary>
    /// A device was unplugged. One that is plugged in needs no event: its first change introduces it.
    /// </summary>
    public static DeviceEvent Removed(DeviceId device) => new() { Kind = Kinds.Removed, Device = device };

    public static DeviceEvent Resized(Vector2 pixels) => new() { Kind = Kinds.Resized, Value = pixels };
}
