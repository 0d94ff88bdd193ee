using Tessaro.BaseClasses;
using Tessaro.DependencyManager;
using Tessaro.TickDipatcher;

namespace Tessaro.Utils;

/// <summary>Follows a target at a fixed offset without taking its rotation or scale.</summary>
public sealed class FollowPosition : BehaviourBase, ITickable
{
    [Inject] private Ticker _ticker = null!;
    private Transform _target = null!;
    private Vector3 _deltaPosition;

    /// <summary>Starts following, at the offset that the two have now. The component must have been enabled.</summary>
    public void Setup(Transform target)
    {
        _ticker.Register(this);
        _target = target;
        _deltaPosition = Transform.Position - target.Position;
    }

    public void Tick(float deltaTime) => Transform.Position = _target.Position + _deltaPosition;
}
