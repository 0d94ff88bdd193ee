namespace Tessaro.Engine.Scenes;

/// <summary>
/// An object's place in space and in the hierarchy. World values are worked out when they are asked for.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Placement _local = Placement.Identity;
    private Placement _world;
    private bool _stale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>The children in sibling order.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Position, rotation and scale within the parent.</summary>
    public Placement Local
    {
        get => _local;
        set
        {
            _local = value;
            MarkStale();
        }
    }

    /// <summary>Position, rotation and scale in the world.</summary>
    public ref readonly Placement InWorld
    {
        get
        {
            if (_stale)
            {
                _world = Parent is null ? _local : Parent.InWorld.Apply(_local);
                _stale = false;
            }

            return ref _world;
        }
    }

    public Vector3 LocalPosition
    {
        get => _local.Position;
        set => Local = _local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => _local.Rotation;
        set => Local = _local with { Rotation = value };
    }

    public Vector3 LocalScale
    {
        get => _local.Scale;
        set => Local = _local with { Scale = value };
    }

    public Vector3 Position
    {
        get => InWorld.Position;
        set => LocalPosition = Parent is null ? value : Parent.InWorld.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => InWorld.Rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Turns about the object's own up axis, clockwise for positive degrees.</summary>
    public void Turn(float degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Angles.AboutUp(degrees));

    /// <summary>Points the forward axis at a position in the world.</summary>
    public void LookAt(Vector3 point, Vector3 up) => Rotation = Angles.Looking(point - Position, up);

    /// <summary>Moves the object to the top of the hierarchy, leaving it where it is in the world.</summary>
    public void Detach()
    {
        if (Parent is null)
        {
            return;
        }

        var placement = InWorld;
        Unlink();
        Local = placement;
        if (SceneObject.IsInScene)
        {
            World.Current.Scene.Add([SceneObject]);
        }
    }

    public void MakeFirstSibling()
    {
        if (Parent?._children.Remove(this) == true)
        {
            Parent._children.Insert(0, this);
        }
    }

    public void MakeLastSibling()
    {
        if (Parent?._children.Remove(this) == true)
        {
            Parent._children.Add(this);
        }
    }

    internal void Link(Transform parent)
    {
        Parent = parent;
        parent._children.Add(this);
        MarkStale();
    }

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in _children)
        {
            child.MarkStale();
        }
    }
}
