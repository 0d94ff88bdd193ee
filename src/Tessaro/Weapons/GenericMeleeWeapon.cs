/*
 * Equip binds the weapon to a wielder and hooks ApplyDamage to the wielder's hit receiver; it must
 * come first, since the attack methods read the Self and Animator that it sets. PrepareAttack
 * judges distance and angle, while PerformAttack checks only the cool-down, stores the target and
 * triggers the swing. The damage follows when the receiver reports a hit, and goes to the target
 * stored last.
 */
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Animation;
using Tessaro.Engine.Tweening;

namespace Tessaro.Weapons;

/// <summary>
/// Strikes what is near and ahead. The damage lands on the swing's hit event, wherever the target is by then.
/// </summary>
public sealed class GenericMeleeWeapon : WeaponBase, IInjectTarget
{
    private static readonly int AttackCount = AnimationController.Hash("AttackCount");
    private static readonly int AttackIndex = AnimationController.Hash("AttackIndex");
    private static readonly int Attack = AnimationController.Hash("Attack");

    [Authored] private float attackDistance = 1.5f;
    [Authored] private float attackSectorAngle = 15;
    [Authored] private int attackDamage = 10;
    [Authored] private float attackCooldown = 0.5f;
    [Inject] private ModelService? _modelService;
    private SceneObject Self = null!;
    private AnimationController Animator = null!;
    private IDamageReceiver? Target;
    private float AttackThreshold;
    private int AttackIndexCap;
    private AttackHitReceiver? Receiver;
    private Action<bool>? CooldownCallback;
    private bool _initialized;
    private bool _cooldown;

    public bool Cooldown
    {
        get => _cooldown;
        set
        {
            // Only a change is reported, and before the field is written, so a callback that reads
            // Cooldown still sees the old value.
            if (value != _cooldown)
            {
                CooldownCallback?.Invoke(value);
            }

            _cooldown = value;
        }
    }

    public override void Equip(SceneObject self, AnimationController animator, Action<bool>? cooldownCallback)
    {
        if (!_initialized)
        {
            DependencyContainer.Instance.InjectDependencies(this);
            _initialized = true;
        }

        Self = self;
        Animator = animator;
        // At least 1, so that the random pick in PerformAttack has a range even when the
        // animator's count is 0.
        AttackIndexCap = Math.Max(animator.GetInteger(AttackCount), 1);
        // Squared to match LengthSquared: 1.5 becomes 2.25.
        AttackThreshold = attackDistance * attackDistance;
        CooldownCallback = cooldownCallback;
        // While a live receiver is held, a repeated Equip does not hook ApplyDamage again, or one
        // hit would hurt twice.
        if (Receiver is null or { IsDestroyed: true })
        {
            Receiver = self.Get<AttackHitReceiver>() ?? self.Add<AttackHitReceiver>();
            Receiver.SetAction(ApplyDamage);
        }
    }

    public override void Unequip()
    {
        Receiver?.UnsetAction(ApplyDamage);

        // Forgotten, or the next Equip would take the weapon for hooked and its strikes would never land.
        Receiver = null;
    }

    public override bool PrepareAttack(IDamageReceiver target)
    {
        if (Cooldown)
        {
            return false;
        }

        var wielder = Self.Transform;
        var toTarget = target.WorldObject.Transform.Position - wielder.Position;
        // The angle counts to either side, so 15 allows a sector of 30 degrees.
        return toTarget.LengthSquared() <= AttackThreshold
            && MathF.Abs(Angles.Signed(wielder.Forward, toTarget, wielder.Up)) <= attackSectorAngle;
    }

    public override bool PerformAttack(IDamageReceiver target)
    {
        if (Cooldown)
        {
            return false;
        }

        Target = target;
        Animator.SetInteger(AttackIndex, World.Current.Random.Range(0, AttackIndexCap));
        Animator.SetTrigger(Attack);
        Cooldown = true;
        // The cool-down is counted from the start of the swing, not from its hit.
        Sequence.Create().AppendInterval(attackCooldown).AppendCallback(() => Cooldown = false);
        return true;
    }

    /// <summary>
    /// Halves round to the even number: 10 damage at a ratio of 0.25 is 2.5 and deals 2.
    /// </summary>
    private void ApplyDamage(float damageRatio) => Target?.ReceiveDamage((int)MathF.Round(attackDamage * damageRatio));
}
