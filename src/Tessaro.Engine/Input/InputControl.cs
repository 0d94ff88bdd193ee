namespace Tessaro.Engine.Input;

/// <summary>One key, button, stick or position of a device. A button's value is its x.</summary>
internal sealed class InputControl(string path, ControlKind kind, params string[] usages)
{
    /// <summary>The unit vectors of up, down, left and right: the order of all directional parts.</summary>
    public static readonly (string Name, Vector2 Vector)[] Compass =
        [("up", Vector2.UnitY), ("down", -Vector2.UnitY), ("left", -Vector2.UnitX), ("right", Vector2.UnitX)];

    public string Path => path;

    public ControlKind Kind => kind;

    /// <summary>What the control is for, by which a path in braces finds it on any device.</summary>
    public string[] Usages => usages;

    public Vector2 Value { get; set; }

    /// <summary>The directional buttons of a stick or a pad.</summary>
    public InputControl[] Directions { get; set; } = [];

    /// <summary>The pad that this button is a direction of.</summary>
    public InputControl? Pad { get; set; }

    /// <summary>
    /// For a mouse button, a pen's tip or a finger and for their positions: the pointer they make up.
    /// </summary>
    public Pointer? Pointer { get; set; }

    /// <summary>The frame in which the control last left its rest.</summary>
    public long ActuatedFrame { get; set; }
}
