namespace Tessaro.TickDipatcher;

/// <summary>Anything that can be registered with the <see cref="Ticker"/>.</summary>
public interface ITickableBase;
