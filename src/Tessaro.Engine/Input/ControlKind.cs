namespace Tessaro.Engine.Input;

internal enum ControlKind
{
    Button,

    /// <summary>Has a dead zone, and four directions that follow it.</summary>
    Stick,

    /// <summary>Follows its four direction buttons.</summary>
    Pad,

    /// <summary>Keeps its value when focus is lost.</summary>
    Position,

    /// <summary>Lasts for one frame.</summary>
    Delta,
}
