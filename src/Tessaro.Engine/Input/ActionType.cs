namespace Tessaro.Engine.Input;

public enum ActionType
{
    /// <summary>Follows whichever of its controls is moved furthest.</summary>
    Value,

    /// <summary>Starts at a press and is cancelled at the release.</summary>
    Button,

    /// <summary>Is performed at every change of every one of its controls.</summary>
    PassThrough,
}
