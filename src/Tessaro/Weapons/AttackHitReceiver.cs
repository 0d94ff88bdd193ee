using Tessaro.Engine.Animation;

namespace Tessaro.Weapons;

/// <summary>Passes the hit events of a wielder's attack clips on to its weapon.</summary>
public sealed class AttackHitReceiver : Component, IAnimationEventReceiver
{
    private Action<float>? _action;

    public void SetAction(Action<float> action) => _action += action;

    public void UnsetAction(Action<float> action) => _action -= action;

    /// <param name="damageRatio">The share of the weapon's damage that is dealt at this moment.</param>
    public void AttackHit(float damageRatio) => _action?.Invoke(damageRatio);

    void IAnimationEventReceiver.OnAnimationEvent(string name, float value)
    {
        if (name == nameof(AttackHit))
        {
            AttackHit(value);
        }
    }
}
