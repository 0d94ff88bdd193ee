using Tessaro.AI;
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Input;
using Tessaro.Engine.Physics;
using Tessaro.Engine.Tweening;
using Tessaro.GameStates;
using Tessaro.LevelInteraction;
using Tessaro.TickDipatcher;
using Tessaro.Utils;
using Tessaro.Weapons;

namespace Tessaro.Player;

/// <summary>
/// Everything the player does but steering: chooses what is focused and aimed at, walks to an object and starts its
/// hold, chases an enemy and strikes. Steering takes over from all of these at once.
/// </summary>
public sealed class PlayerInteraction : BehaviourBase, ITickable
{
    [Authored] private TriggerAccessor sightCollider = null!;
    [Authored] private TriggerAccessor touchCollider = null!;
    [Authored] private TriggerAccessor aggrCollider = null!;
    [Inject] private LevelState _state = null!;
    [Inject] private Ticker _ticker = null!;
    [Inject] private InputActions _input = null!;
    [Inject] private ModelService _modelService = null!;
    private readonly HashSet<Collider> _objectsInSight = [];
    private readonly HashSet<Collider> _enemiesInSight = [];
    private readonly HashSet<SceneObject> _objectsInTouch = [];
    private PlayerDataModel _playerData = null!;
    private AiMove _ai = null!;
    private Sequence _interactionSequence;
    private IDamageReceiver? _targetLocked;

    private bool IsWalkingToObject => _ai.IsMoving && _targetLocked is null;

    public void Tick(float deltaTime)
    {
        DropLockOnTheDead();
        if (_targetLocked is null)
        {
            _playerData.Aimed =
                _enemiesInSight.SelectClosest<IDamageReceiver>(Transform.Position, enemy => enemy.Alive);
        }

        ChooseFocus();
        if (IsWalkingToObject)
        {
            TouchFocusedIfInReach();
        }

        if (_ai.IsMoving && _targetLocked is { } target && _playerData.ActiveWeapon!.PrepareAttack(target))
        {
            _ai.Cancel();
            _playerData.ActiveWeapon.PerformAttack(target);
            _targetLocked = null;
        }
    }

    protected override void OnFirstFrame()
    {
        _playerData = _modelService.GetOrCreateSingletonModel<PlayerDataModel>();
        _ticker.Register(this);
        _ai = new AiMove();

        // These lambdas capture nothing but this component, so they are filed under it and go with it.
        sightCollider.AddOnEnterCallback(other => _objectsInSight.Add(other));
        sightCollider.AddOnExitCallback(other => _objectsInSight.Remove(other));
        aggrCollider.AddOnEnterCallback(NoticeEnemy);
        aggrCollider.AddOnExitCallback(other => _enemiesInSight.Remove(other));
        touchCollider.AddOnEnterCallback(Touch);
        touchCollider.AddOnExitCallback(Untouch);

        _playerData.UserMoveInputAccessor.BindDownwards(YieldToSteering);
        _playerData.TouchedAccessor.BindDownwards(EndWalkWithHold);
        _input.Player.Interact.Started += OnInteract;
        _input.Player.Attack.Started += OnAttack;
        _state.AddStateSubscription(
            state => state.EventActive(LevelEvents.Interact), static () => Log.Info("Interaction started"));
    }

    /// <summary>A touched object keeps the focus, but an emptied one only while nothing else is in sight.</summary>
    private void ChooseFocus()
    {
        var nearest = _objectsInSight.SelectClosest<IInteractable>(Transform.Position, obj => obj.Active);
        if (_playerData.Touched is { Active: false } && nearest is not null)
        {
            _playerData.Touched = null;
        }

        if (_playerData.Touched is null)
        {
            _playerData.Focused = nearest;
        }
    }

    private void NoticeEnemy(Collider other)
    {
        if (other.SceneObject != SceneObject)
        {
            _enemiesInSight.Add(other);
        }
    }

    private void Touch(Collider other)
    {
        _objectsInTouch.RemoveWhere(obj => obj.IsDestroyed);
        _objectsInTouch.Add(other.SceneObject);
        if (other.SceneObject == _playerData.Focused?.WorldObject
            && other.SceneObject.Get<IInteractable>() is { } touched)
        {
            _playerData.Touched = touched;
        }
    }

    private void Untouch(Collider other)
    {
        _objectsInTouch.Remove(other.SceneObject);
        if (other.SceneObject == _playerData.Touched?.WorldObject)
        {
            _playerData.Touched = null;
        }
    }

    /// <summary>An object can become focused while it is already in reach, and then no contact announces it.</summary>
    private void TouchFocusedIfInReach()
    {
        if (_playerData is { Touched: null, Focused: { } focused } && _objectsInTouch.Contains(focused.WorldObject))
        {
            _playerData.Touched = focused;
        }
    }

    private void YieldToSteering(Vector2 _)
    {
        if (!_playerData.UserMoveInput.IsAtRest())
        {
            _ai.Cancel();
            _targetLocked = null;
            _interactionSequence.Kill();
        }
    }

    private void EndWalkWithHold(IInteractable? touched)
    {
        if (touched is not null && IsWalkingToObject)
        {
            _ai.Cancel();
            StartHold(touched);
        }
    }

    /// <summary>Two holds at once would both complete, and take one item twice.</summary>
    private void StartHold(IInteractable touched)
    {
        if (!_interactionSequence.IsPlaying)
        {
            _interactionSequence = touched.Interact();
        }
    }

    private void OnInteract(ActionContext _)
    {
        DropLockOnTheDead();
        TouchFocusedIfInReach();
        switch (_playerData)
        {
            case { Focused: { } focused, Touched: null }:
                _ai.MoveTo(Transform, focused.WorldObject.Transform.Position, SendAiInput);
                break;
            case { Focused: { } focused, Touched: { } touched } when touched.WorldObject == focused.WorldObject:
                StartHold(touched);
                break;
        }

        _state.EmitEvent(LevelEvents.Interact);
    }

    private void OnAttack(ActionContext _)
    {
        _interactionSequence.Kill();
        _ai.Cancel();
        DropLockOnTheDead();

        // Any enemy's death clears the aim, which a lock keeps from being chosen again; the lock then stands in.
        if ((_playerData.Aimed ?? _targetLocked) is { } target && _playerData.ActiveWeapon is not null)
        {
            _targetLocked = target;
            _ai.Chase(Transform, target.WorldObject.Transform, SendAiInput);
        }
    }

    /// <summary>An enemy can be locked again while the blow that kills it is in the air.</summary>
    private void DropLockOnTheDead()
    {
        if (_targetLocked is { Alive: false })
        {
            _targetLocked = null;
            _ai.Cancel();
        }
    }

    private void SendAiInput(Vector2 input) => _playerData.AiMoveInput = input;
}
