using Tessaro.Engine.Animation;

namespace Tessaro.Weapons;

public interface IWeapon
{
    /// <summary>
    /// Binds the weapon to its wielder. The callback hears each cool-down start (true) and end (false).
    /// </summary>
    void Equip(SceneObject self, AnimationController animator, Action<bool>? cooldownCallback);

    void Unequip();

    /// <summary>Whether the target can be struck now.</summary>
    bool PrepareAttack(IDamageReceiver target);

    /// <summary>Starts a strike, and tells whether it did.</summary>
    bool PerformAttack(IDamageReceiver target);
}
