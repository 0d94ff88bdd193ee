using Tessaro.AI;
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Animation;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Physics;
using Tessaro.Engine.Tweening;
using Tessaro.GameStates;
using Tessaro.LevelInteraction;
using Tessaro.TickDipatcher;
using Tessaro.UI;
using Tessaro.Utils;
using Tessaro.Weapons;

namespace Tessaro.Enemies;

/// <summary>An enemy: wanders, goes for the nearest living target in its range, and leaves loot when it dies.</summary>
public sealed class EnemyControllerBase : BehaviourBase, ITickable, IDamageReceiver
{
    /// <summary>The metres that a wanderer must get within its <see cref="Patience"/>.</summary>
    private const float LeastProgress = 0.3f;

    /// <summary>In seconds: longer than it takes to turn about on the spot and set off.</summary>
    private const float Patience = 2;

    private static readonly int Pain = AnimationController.Hash("Pain");
    private static readonly int Dead = AnimationController.Hash("Dead");

    [Authored] private AnimationController animator = null!;
    [Authored] private Collider bodyCollider = null!;
    [Authored] private TriggerAccessor aggrCollider = null!;
    [Authored] private LayerMask aggrLayerMask;
    [Authored] private float decisionDelay = 2;
    [Authored] public float animSmoothForward = 0.5f;
    [Authored] public float animSmoothTurn = 0.5f;
    [Authored] public float turnSpeed = 2;
    [Authored] public float angleThreshold = 15;
    [Authored] public WeaponBase weapon = null!;
    [Authored] private int health = 30;
    [Authored] private CrateObject deadBodyLoot = null!;
    [Authored] private float lootingDelay = 1;
    [Authored] private ActorNotificationRoot actorNotification = null!;
    [Authored] private Color textColor = Color.White;
    [Inject] private Ticker _ticker = null!;
    [Inject] private ModelService _modelService = null!;
    [Inject] private LevelState _state = null!;
    private readonly HashSet<Collider> _enemiesInSight = [];
    private AiMove _aiMove = null!;
    private IDamageReceiver? _targetAcquired;
    private Vector3 _lastPosition;
    private float _lastProgressTime;

    public SceneObject WorldObject => SceneObject;

    public bool Alive => health > 0;

    /// <summary>One decision: strike if possible and go to where the target is now, or else wander.</summary>
    public void Tick(float deltaTime)
    {
        if (_targetAcquired is { } target)
        {
            if (weapon.PrepareAttack(target))
            {
                weapon.PerformAttack(target);
            }

            _aiMove.MoveTo(Transform, target.WorldObject.Transform.Position, Walk);
        }

        if (_targetAcquired is not null || Vector3.Distance(Transform.Position, _lastPosition) >= LeastProgress)
        {
            NoteProgress();
        }

        // Jostled to the wrong side of a fence, a wanderer would march into it for good, so it picks a new way.
        var isStuck = World.Time.Now - _lastProgressTime >= Patience;
        if (!_aiMove.IsMoving || isStuck)
        {
            NoteProgress();
            _aiMove.MoveTo(Transform, NavigationRandomPointUtil.GetRandomLocation(), Walk);
        }
    }

    public void ReceiveDamage(int damage)
    {
        if (health == 0)
        {
            return;
        }

        health -= damage;
        actorNotification.ShowNotification($"-{damage}HP", textColor);
        if (Alive)
        {
            animator.SetTrigger(Pain);
        }
        else
        {
            Die();
        }
    }

    protected override void OnFirstFrame()
    {
        _ticker.Register(this, decisionDelay);
        _aiMove = new AiMove();
        weapon = (WeaponBase)weapon.Clone();
        weapon.Equip(SceneObject, animator, null);
        deadBodyLoot.SetActive(false);
        deadBodyLoot.SceneObject.SetActive(false);
        aggrCollider.AddOnEnterCallback(Notice);
        aggrCollider.AddOnExitCallback(Forget);
    }

    private void Notice(Collider other)
    {
        _enemiesInSight.Add(other);
        ChooseTarget();
    }

    private void Forget(Collider other)
    {
        _enemiesInSight.Remove(other);
        ChooseTarget();
    }

    private void ChooseTarget() => _targetAcquired = _enemiesInSight.SelectClosest<IDamageReceiver>(
        Transform.Position, candidate => candidate.Alive && aggrLayerMask.Contains(candidate.WorldObject));

    private void NoteProgress()
    {
        _lastPosition = Transform.Position;
        _lastProgressTime = World.Time.Now;
    }

    private void Walk(Vector2 input) => animator.ApplyMovement(
        input.TowardCorner(), World.Time.Delta, animSmoothForward, animSmoothTurn, turnSpeed, angleThreshold);

    // An enemy can be struck before it was injected or started, so each service may be missing.
    private void Die()
    {
        health = 0;
        animator.SetBool(Dead, true);
        animator.RootMotion = false;
        bodyCollider.Enabled = false;
        _targetAcquired = null;
        _aiMove?.Cancel();
        aggrCollider.RemoveAllCallbacks(this);
        _ticker?.UnRegister(this);
        _modelService?.GetOrCreateSingletonModel<PlayerDataModel>().Aimed = null;
        Sequence.Create().AppendInterval(lootingDelay).AppendCallback(ShowLoot);
        _state?.EmitEvent(LevelEvents.ZombieKilled);
    }

    private void ShowLoot()
    {
        deadBodyLoot.SceneObject.SetActive(true);
        deadBodyLoot.SetActive(true);
    }
}
