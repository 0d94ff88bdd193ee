using Tessaro.Engine.Animation;

namespace Tessaro.Weapons;

/// <summary>A weapon as content describes it. Each wielder equips a clone of its own.</summary>
public abstract class WeaponBase : ICloneable, IWeapon
{
    public object Clone() => MemberwiseClone();

    public abstract void Equip(SceneObject self, AnimationController animator, Action<bool>? cooldownCallback);

    public abstract void Unequip();

    public abstract bool PrepareAttack(IDamageReceiver target);

    public abstract bool PerformAttack(IDamageReceiver target);
}
