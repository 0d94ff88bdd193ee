namespace Tessaro.GameStates;

/// <summary>The record of a status being set or withdrawn.</summary>
public sealed class StateStatus(float emitTime) : EventBase(emitTime);
