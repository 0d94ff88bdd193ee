namespace Tessaro.TickDipatcher;

public interface ITickable : ITickableBase
{
    /// <summary>Called in the frame pass, with the time since the call before (at first, since the start).</summary>
    void Tick(float deltaTime);
}
