namespace Tessaro.Engine.Input;

/// <summary>The mouse, a pen or one finger.</summary>
public sealed class Pointer
{
    private readonly InputControl _position;
    private readonly InputControl _press;

    internal Pointer(InputControl position, InputControl press, bool hovers)
    {
        _position = position;
        _press = press;
        Hovers = hovers;
        position.Pointer = press.Pointer = this;
    }

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Position => _position.Value;

    public bool IsPressed => _press.Value.X > 0;

    /// <summary>Whether it has a position while it is not pressed, as a finger has not.</summary>
    public bool Hovers { get; }
}
