namespace Tessaro.GameStates;

/// <summary>The record of something that happened in the level.</summary>
public abstract class EventBase(float emitTime)
{
    public readonly float EmitTime = emitTime;
}
