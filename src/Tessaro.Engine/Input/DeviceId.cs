namespace Tessaro.Engine.Input;

/// <summary>One device: its kind, and a number that tells it from others of that kind.</summary>
public readonly record struct DeviceId(DeviceLayout Layout, int Number = 0)
{
    /// <summary>How many fingers a touchscreen tells apart, from "touch0" up.</summary>
    public const int Fingers = 10;

    public static DeviceId Keyboard => new(DeviceLayout.Keyboard);

    public static DeviceId Mouse => new(DeviceLayout.Mouse);

    public static DeviceId Touchscreen => new(DeviceLayout.Touchscreen);

    public static DeviceId Pen => new(DeviceLayout.Pen);
}
