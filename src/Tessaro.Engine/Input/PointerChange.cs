namespace Tessaro.Engine.Input;

internal enum PointerChange
{
    Moved,
    Pressed,
    Released,

    /// <summary>Let go by a loss of focus or of the device, which clicks nothing.</summary>
    Lost,
}
