namespace Tessaro.Engine.Input;

/// <summary>Applies device events, one by one and in order, to the controls, the actions and the pointers.</summary>
public sealed class InputSystem
{
    private const float DeadZone = 0.15f;
    private const float FullTilt = 0.925f;

    private readonly Queue<DeviceEvent> _events = [];
    private readonly List<InputDevice> _devices = [];
    private readonly List<InputAction> _actions = [];
    private readonly List<InputControl> _resetNextFrame = [];

    internal event Action<Pointer, PointerChange>? PointerChanged;

    /// <summary>Queues an event for the input phase of the next frame.</summary>
    public void Post(DeviceEvent happened) => _events.Enqueue(happened);

    internal void Add(InputAction action)
    {
        _actions.Add(action);
        action.Bind(_devices);
    }

    internal void Remove(InputAction action) => _actions.Remove(action);

    /// <summary>Finds every action's controls again, after a change of devices or of what limits them.</summary>
    internal void Rebind()
    {
        for (var i = 0; i < _actions.Count; i++)
        {
            _actions[i].Bind(_devices);
        }
    }

    internal void Update(float delta)
    {
        foreach (var control in _resetNextFrame)
        {
            Assign(control, Vector2.Zero);
        }

        _resetNextFrame.Clear();
        for (var i = 0; i < _actions.Count; i++)
        {
            _actions[i].BeginFrame(delta);
        }

        while (_events.TryDequeue(out var happened))
        {
            Apply(happened);
        }
    }

    private static Vector2 WithoutDeadZone(Vector2 tilt) => tilt.Length() <= DeadZone
        ? Vector2.Zero
        : Vector2.Normalize(tilt) * MathF.Min((tilt.Length() - DeadZone) / (FullTilt - DeadZone), 1);

    private void Apply(DeviceEvent happened)
    {
        switch (happened.Kind)
        {
            case DeviceEvent.Kinds.Changed when float.IsFinite(happened.Value.LengthSquared()):
                var device = Connect(happened.Device);
                if (device.Find(happened.Control) is { } control)
                {
                    Change(device, control, happened.Value);
                }

                break;
            case DeviceEvent.Kinds.Removed:
                var removed = Connect(happened.Device);
                Release(removed);
                _devices.Remove(removed);
                Rebind();
                break;
            case DeviceEvent.Kinds.FocusLost:
                _devices.ForEach(Release);
                break;
            case DeviceEvent.Kinds.Resized:
                World.Current.ScreenSize = happened.Value;
                break;
        }
    }

    private InputDevice Connect(DeviceId id)
    {
        foreach (var known in _devices)
        {
            if (known.Id == id)
            {
                return known;
            }
        }

        _devices.Add(new InputDevice(id));
        Rebind();
        return _devices[^1];
    }

    private void Change(InputDevice device, InputControl control, Vector2 raw)
    {
        var (before, value) = (control.Value, control.Kind == ControlKind.Stick ? WithoutDeadZone(raw) : raw);
        _resetNextFrame.Remove(control);
        if (value == Vector2.Zero && IsTooBriefToNotice(control))
        {
            _resetNextFrame.Add(control);
            return;
        }

        Assign(control, value);
        if (control.Kind == ControlKind.Delta)
        {
            _resetNextFrame.Add(control);
        }

        if (control.Pointer is not { } pointer || value == before)
        {
            return;
        }

        if (control.Kind == ControlKind.Position)
        {
            Change(device, device.Find("delta")!, value - before);
            PointerChanged?.Invoke(pointer, PointerChange.Moved);
        }
        else
        {
            PointerChanged?.Invoke(pointer, pointer.IsPressed ? PointerChange.Pressed : PointerChange.Released);
        }
    }

    /// <summary>
    /// Whoever reads a value once a frame would never see a key that went down and up between two readings, so
    /// such a key stays down until the next frame.
    /// </summary>
    private bool IsTooBriefToNotice(InputControl control)
    {
        if (control.Kind != ControlKind.Button || control.ActuatedFrame != World.Current.Time.Frame)
        {
            return false;
        }

        foreach (var action in _actions)
        {
            if (action.Type == ActionType.Value && action.Enabled && action.Uses(control))
            {
                return true;
            }
        }

        return false;
    }

    private void Release(InputDevice device)
    {
        foreach (var control in device.Controls)
        {
            if (control.Kind != ControlKind.Position && control.Value != Vector2.Zero)
            {
                Assign(control, Vector2.Zero);
                if (control.Pointer is { } pointer)
                {
                    PointerChanged?.Invoke(pointer, PointerChange.Lost);
                }
            }
        }
    }

    private void Assign(InputControl control, Vector2 value)
    {
        if (value == control.Value)
        {
            return;
        }

        control.ActuatedFrame = control.Value == Vector2.Zero ? World.Current.Time.Frame : control.ActuatedFrame;
        control.Value = value;
        for (var i = 0; i < _actions.Count; i++)
        {
            _actions[i].Notice(control);
        }

        for (var i = 0; control.Kind == ControlKind.Stick && i < control.Directions.Length; i++)
        {
            var share = Vector2.Dot(value, InputControl.Compass[i].Vector);
            Assign(control.Directions[i], Vector2.UnitX * MathF.Max(share, 0));
        }

        if (control.Pad is { Directions: [var up, var down, var left, var right] } pad)
        {
            Assign(pad, ValueSource.Compose(up.Value.X, down.Value.X, left.Value.X, right.Value.X));
        }
    }
}
