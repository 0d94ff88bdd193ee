namespace Tessaro.Engine.Scenes;

/// <summary>The objects of a world, and the order in which their components take their steps.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Component> _awaitingFirstFrame = [];
    private readonly List<Component> _physicsSteps = [];
    private readonly List<Component> _frameSteps = [];
    private readonly List<Component> _lateSteps = [];
    private readonly Queue<SceneObject> _doomedObjects = [];
    private readonly Queue<Component> _doomedComponents = [];

    // One activation can start another, so each borrows a list of its own.
    private readonly Stack<List<Component>> _spareLists = [];

    /// <summary>Every object, active or not, parents first. It walks the whole scene: not for every frame.</summary>
    public IEnumerable<SceneObject> Objects => _roots.SelectMany(root => root.Subtree());

    /// <summary>Every component that is a <typeparamref name="T"/>, in the order of <see cref="Objects"/>.</summary>
    public IEnumerable<T> All<T>() => Objects.SelectMany(sceneObject => sceneObject.Components).OfType<T>();

    /// <summary>Takes finished objects into the scene and wakes them together, by execution order.</summary>
    public void Add(ReadOnlySpan<SceneObject> objects)
    {
        foreach (var added in objects)
        {
            if (added.Transform.Parent is null)
            {
                _roots.Add(added);
            }
        }

        Refresh(objects);
    }

    internal void Refresh(ReadOnlySpan<SceneObject> objects)
    {
        var concerned = BorrowList();
        foreach (var changed in objects)
        {
            changed.RefreshFlags(concerned);
        }

        SortByExecutionOrder(concerned);
        foreach (var component in concerned)
        {
            component.Synchronize();
        }

        Return(concerned);
    }

    internal void AwaitFirstFrame(Component component) => _awaitingFirstFrame.Add(component);

    internal void DestroyLater(SceneObject doomed) => _doomedObjects.Enqueue(doomed);

    internal void DestroyLater(Component doomed) => _doomedComponents.Enqueue(doomed);

    internal void RunFirstFrameSteps()
    {
        // What these steps activate starts in the same frame, in a further round.
        while (_awaitingFirstFrame.Count > 0)
        {
            var round = BorrowList();
            round.AddRange(_awaitingFirstFrame);
            _awaitingFirstFrame.Clear();
            SortByExecutionOrder(round);
            foreach (var component in round)
            {
                if (component.TryStart())
                {
                    Enlist<IPhysicsStep>(_physicsSteps, component);
                    Enlist<IFrameStep>(_frameSteps, component);
                    Enlist<ILateStep>(_lateSteps, component);
                }
            }

            Return(round);
        }
    }

    internal void RunPhysicsSteps() => Run(_physicsSteps, ComponentStep.Physics);

    internal void RunFrameSteps() => Run(_frameSteps, ComponentStep.Frame);

    internal void RunLateSteps() => Run(_lateSteps, ComponentStep.Late);

    internal void RunDestruction()
    {
        while (_doomedObjects.Count + _doomedComponents.Count > 0)
        {
            while (_doomedComponents.TryDequeue(out var component))
            {
                component.DestroyNow();
                component.SceneObject.Remove(component);
            }

            while (_doomedObjects.TryDequeue(out var doomed))
            {
                doomed.DestroyNow();
                _roots.Remove(doomed);
            }

            _physicsSteps.RemoveAll(component => component.IsDestroyed);
            _frameSteps.RemoveAll(component => component.IsDestroyed);
            _lateSteps.RemoveAll(component => component.IsDestroyed);
        }
    }

    private static void Enlist<TStep>(List<Component> steps, Component component)
    {
        if (component is TStep)
        {
            steps.Add(component);
            SortByExecutionOrder(steps);
        }
    }

    private static void Run(List<Component> components, ComponentStep step)
    {
        foreach (var component in components)
        {
            if (component.IsActiveAndEnabled)
            {
                component.Run(step);
            }
        }
    }

    /// <summary>An insertion sort: stable, free of allocation, and quick since nearly every order is 0.</summary>
    private static void SortByExecutionOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j - 1].ExecutionOrder > components[j].ExecutionOrder; j--)
            {
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
            }
        }
    }

    private List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    private void Return(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }
}
