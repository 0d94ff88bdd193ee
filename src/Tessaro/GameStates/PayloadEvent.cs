namespace Tessaro.GameStates;

/// <summary>An event that carries a value.</summary>
public sealed class PayloadEvent<T>(T payload, float emitTime) : EventBase(emitTime)
{
    public readonly T Payload = payload;
}
