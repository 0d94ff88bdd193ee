namespace Tessaro.TickDipatcher;

public interface ILateTickable : ITickableBase
{
    /// <summary>Called in the late pass, after the frame's tweens and animation events.</summary>
    void LateTick(float deltaTime);
}
