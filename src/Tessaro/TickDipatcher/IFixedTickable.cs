namespace Tessaro.TickDipatcher;

public interface IFixedTickable : ITickableBase
{
    /// <summary>Called in the pass of each physics step.</summary>
    void FixedTick(float deltaTime);
}
