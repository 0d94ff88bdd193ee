namespace Tessaro.Engine.Input;

/// <summary>What an action tells its handlers. A button's value is the x; a cancelled action's value is zero.</summary>
public readonly record struct ActionContext(InputAction Action, ActionPhase Phase, Vector2 Value);
