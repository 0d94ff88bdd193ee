namespace Tessaro.Engine.Input;

/// <summary>A way of playing: the devices that it needs, and the group that its bindings belong to.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<ControlScheme.Device> Devices)
{
    public readonly record struct Device(string DevicePath, bool IsOptional, bool IsOr);
}
