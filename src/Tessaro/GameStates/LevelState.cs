namespace Tessaro.GameStates;

/// <summary>The events and statuses of the level.</summary>
public sealed class LevelState : StateService;
