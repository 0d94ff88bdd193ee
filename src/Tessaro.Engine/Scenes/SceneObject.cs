namespace Tessaro.Engine.Scenes;

/// <summary>A named thing with a transform and components: part of the scene, or a stored template to copy.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>Makes an object outside the scene, where nothing wakes.</summary>
    internal SceneObject(string name, Transform? parent)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
        {
            Transform.Link(parent);
        }
    }

    public string Name { get; internal set; }

    /// <summary>The layer, from 0 to 31, that layer masks test.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever those above it say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and it and all above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False for a stored template.</summary>
    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes an empty, active object in the scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null)
    {
        var created = new SceneObject(name, parent);
        World.Current.Scene.Add([created]);
        return created;
    }

    /// <summary>Switches the object on or off; the components of its subtree follow at once.</summary>
    public void SetActive(bool active)
    {
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        if (IsInScene && !IsDestroyed)
        {
            World.Current.Scene.Refresh([this]);
        }
    }

    /// <summary>Adds a component; on an active object its wake and enable steps run at once.</summary>
    public T Add<T>()
        where T : Component, new() => (T)Add(typeof(T));

    /// <summary>The first component that is a <typeparamref name="T"/>, on this object only.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetAtOrAbove<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetAtOrAbove<T>();

    /// <summary>This object and everything below it, parents first, active or not.</summary>
    public IEnumerable<SceneObject> Subtree() =>
        Transform.Children.SelectMany(child => child.SceneObject.Subtree()).Prepend(this);

    /// <summary>Puts a copy of the subtree's authored data into the scene, with the same local placement.</summary>
    public SceneObject Copy(Transform? parent = null)
    {
        var copy = ObjectCopier.Copy(this, parent);
        World.Current.Scene.Add([copy]);
        return copy;
    }

    /// <summary>Keeps the subtree's authored data as it is now, in a stored template that never wakes.</summary>
    public SceneObject CopyAsTemplate() => ObjectCopier.Copy(this, null);

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => World.Current.Scene.DestroyLater(this);

    public override string ToString() => Name;

    internal Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    internal Component Add(Type type)
    {
        var traits = ComponentTraits.Of(type);
        foreach (var required in traits.Required)
        {
            _ = Get(required) ?? Add(required);
        }

        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.SceneObject = this;
        component.ExecutionOrder = traits.ExecutionOrder;
        _components.Add(component);
        component.Synchronize();
        return component;
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Passes a message to each started component that is a receiver, and logs what that throws.</summary>
    internal void Tell<TReceiver, TMessage>(TMessage message, Action<TReceiver, TMessage> deliver)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            try
            {
                if (_components[i] is TReceiver receiver && _components[i].HasStarted)
                {
                    deliver(receiver, message);
                }
            }
            catch (Exception error)
            {
                Log.Failure(error, this);
            }
        }
    }

    /// <summary>Brings the flags of the subtree up to date and lists the components that this may concern.</summary>
    internal void RefreshFlags(List<Component> concerned)
    {
        var active = IsActive && (Transform.Parent?.SceneObject.IsActiveInScene ?? true);
        if (IsInScene && active == IsActiveInScene)
        {
            return;
        }

        IsInScene = true;
        IsActiveInScene = active;
        concerned.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.RefreshFlags(concerned);
        }
    }

    internal void DestroyNow()
    {
        SetActive(false);
        foreach (var doomed in Subtree().ToList())
        {
            doomed.IsDestroyed = true;
            foreach (var component in doomed._components.ToList())
            {
                component.DestroyNow();
            }
        }

        Transform.Unlink();
    }
}
