using Tessaro.Engine.Content;

namespace Tessaro.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. Override the steps of its life that it cares about, and implement
/// <see cref="IFrameStep"/>, <see cref="ILateStep"/> or <see cref="IPhysicsStep"/> for the repeating ones.
/// </summary>
public abstract class Component
{
    private bool _awake;
    private bool _awaitsFirstFrame;

    /// <summary>The object that carries this component. It is not set yet while the constructor runs.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronize();
        }
    } = true;

    /// <summary>Whether the component is between its enable step and its disable step.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Whether the first-frame step has run. Contacts, clicks and repeating steps wait for it.</summary>
    public bool HasStarted { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int ExecutionOrder { get; set; }

    protected static World World => World.Current;

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy() => World.Scene.DestroyLater(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active in the scene.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, at the start of the first frame that finds the component active and enabled.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Runs each time the component stops being active and enabled, also before its destruction.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once when a component that has woken is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs whichever of the wake, enable and disable steps the current flags call for.</summary>
    internal void Synchronize()
    {
        // A constructor may set Enabled before there is an object.
        if (SceneObject is null)
        {
            return;
        }

        if (!_awake && !IsDestroyed && SceneObject.IsActiveInScene)
        {
            _awake = true;
            Run(ComponentStep.Wake);
        }

        var shouldRun = Enabled && !IsDestroyed && SceneObject.IsActiveInScene;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun && !HasStarted && !_awaitsFirstFrame)
        {
            _awaitsFirstFrame = true;
            World.Scene.AwaitFirstFrame(this);
        }

        Run(shouldRun ? ComponentStep.Enable : ComponentStep.Disable);
    }

    /// <summary>Runs the first-frame step, unless the component was switched off; its next enable asks again.</summary>
    internal bool TryStart()
    {
        _awaitsFirstFrame = false;
        if (!IsActiveAndEnabled)
        {
            return false;
        }

        HasStarted = true;
        Run(ComponentStep.FirstFrame);
        return true;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Synchronize();
        if (_awake)
        {
            Run(ComponentStep.Destroy);
        }
    }

    /// <summary>Calls one step. An error in it is logged, so that one component cannot stop the others.</summary>
    internal void Run(ComponentStep step)
    {
        try
        {
            switch (step)
            {
                case ComponentStep.Wake: OnWake(); break;
                case ComponentStep.Enable: OnEnable(); break;
                case ComponentStep.FirstFrame: OnFirstFrame(); break;
                case ComponentStep.Physics: ((IPhysicsStep)this).OnPhysicsStep(); break;
                case ComponentStep.Frame: ((IFrameStep)this).OnFrame(); break;
                case ComponentStep.Late: ((ILateStep)this).OnLateFrame(); break;
                case ComponentStep.Disable: OnDisable(); break;
                case ComponentStep.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Failure(error, SceneObject);
        }
    }
}
