using Tessaro.BaseClasses;
using Tessaro.DependencyManager;
using Tessaro.Engine.Navigation;
using Tessaro.TickDipatcher;

namespace Tessaro.AI;

/// <summary>
/// Steers a character along a path without moving it: each frame it sends an input of length 0.5 that points from
/// the next corner toward the walker.
/// </summary>
public sealed class AiMove : GeneralClassBase, ITickable
{
    /// <summary>The squared distance within which a corner counts as reached.</summary>
    private const float ReachThreshold = 0.09f;

    [Inject] private Ticker _ticker = null!;
    private readonly NavigationPath _path = new();
    private bool _moving;
    private Transform _actor = null!;
    private Transform? _target;
    private Action<Vector2>? _moveAction;
    private int _currentPoint;

    public AiMove() => _ticker.Register(this);

    public bool IsMoving => _moving;

    /// <summary>Starts a walk to a point. During a chase, the next tick goes back to the chased target.</summary>
    public void MoveTo(Transform actor, Vector3 to, Action<Vector2> inputSender)
    {
        if (FindPath(actor, to))
        {
            _moving = true;
            _moveAction = inputSender;
            _actor = actor;
        }
    }

    /// <summary>Follows a target with a fresh path in every frame, until it is cancelled.</summary>
    public void Chase(Transform actor, Transform target, Action<Vector2> inputSender)
    {
        _target = target;
        MoveTo(actor, target.Position, inputSender);
    }

    public void UpdateTarget(Vector3 to) => FindPath(_actor, to);

    public void Cancel()
    {
        _target = null;
        _moving = false;
        _currentPoint = 1;
        _moveAction?.Invoke(Vector2.Zero);
    }

    public void Tick(float deltaTime)
    {
        if (!_moving)
        {
            return;
        }

        if (_target is { SceneObject.IsDestroyed: false })
        {
            UpdateTarget(_target.Position);
        }

        if (_currentPoint >= _path.Corners.Count)
        {
            Cancel();
            return;
        }

        var fromCorner = _actor.Position - _path.Corners[_currentPoint];
        if (fromCorner.LengthSquared() <= ReachThreshold)
        {
            _currentPoint++;
        }

        var distance = fromCorner.Flat().Length();
        _moveAction!(distance > 1e-5f ? fromCorner.Flat() / distance * 0.5f : Vector2.Zero);
    }

    private bool FindPath(Transform actor, Vector3 to)
    {
        if (!World.Current.Navigation.FindPath(actor.Position, to, _path))
        {
            Log.Error($"Can't move to ({to.X:F2}, {to.Y:F2}, {to.Z:F2})");
            return false;
        }

        _currentPoint = 1;
        return true;
    }
}
