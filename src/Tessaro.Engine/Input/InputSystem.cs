/*
 * Turns queued device events into control values and passes the changes on to the actions and to
 * the listeners of PointerChanged. Update handles one frame: it first clears the values that were
 * to last for one frame, then lets the actions begin theirs, then drains the queue. A changed
 * value goes from Apply to Change, which treats it by the kind of control, and on through Assign
 * to Set, which notifies the actions. Devices need no registration, since Connect adds them at
 * their first event and binds the actions anew.
 */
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
        // Last frame's motion must be gone before the new events come, or a mouse at rest would
        // seem to go on moving.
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

    /// <summary>
    /// Rescales the length of a tilt so that it rises from 0 at the edge of the dead zone, without
    /// a jump, to 1 at full tilt. A tilt of (0.5375, 0) gives 0.3875 / 0.775, so (0.5, 0). The
    /// early zero also keeps Normalize from a vector without length.
    /// </summary>
    private static Vector2 WithoutDeadZone(Vector2 tilt) => tilt.Length() <= DeadZone
        ? Vector2.Zero
        : Vector2.Normalize(tilt) * MathF.Min((tilt.Length() - DeadZone) / (FullTilt - DeadZone), 1);

    private void Apply(DeviceEvent happened)
    {
        switch (happened.Kind)
        {
            // A value with a NaN or an infinity matches no case, so it is dropped before it can
            // connect a device or reach a control.
            case DeviceEvent.Kinds.Changed when float.IsFinite(happened.Value.LengthSquared()):
                var device = Connect(happened.Device);
                if (device.Find(happened.Control) is { } control)
                {
                    Change(device, control, happened.Value);
                }

                break;
            case DeviceEvent.Kinds.Removed:
                var removed = Connect(happened.Device);
                // The controls go to zero while the actions are still bound to them, so that the
                // actions hear of it; only then may the device go.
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

    private void Change(InputDevice device, InputControl control, Vector2 value)
    {
        switch (control.Kind)
        {
            case ControlKind.Stick:
                Assign(control, WithoutDeadZone(value));
                break;
            case ControlKind.Delta:
                AssignForOneFrame(control, value);
                break;
            case ControlKind.Position:
                ChangePosition(device, control, value);
                break;
            default:
                ChangeButton(control, value);
                break;
        }
    }

    private void ChangePosition(InputDevice device, InputControl position, Vector2 value)
    {
        // Taken before Assign overwrites the old position. The position and the delta are both set
        // by the time the listeners are called.
        var moved = value - position.Value;
        Assign(position, value);
        if (position.Pointer is { } pointer && moved != Vector2.Zero)
        {
            AssignForOneFrame(device.Find("delta")!, moved);
            PointerChanged?.Invoke(pointer, PointerChange.Moved);
        }
    }

    private void ChangeButton(InputControl button, Vector2 value)
    {
        // A newer event overrides a release that was put off: a key that goes down, up and down
        // again in one frame must not be let go in the next.
        _resetNextFrame.Remove(button);
        if (value == Vector2.Zero && IsTooBriefToNotice(button))
        {
            _resetNextFrame.Add(button);
        }
        else if (value != button.Value)
        {
            Assign(button, value);
            if (button.Pointer is { } pointer)
            {
                PointerChanged?.Invoke(pointer, pointer.IsPressed ? PointerChange.Pressed : PointerChange.Released);
            }
        }
    }

    /// <summary>
    /// Whoever reads a value once a frame would never see a key that went down and up between two readings, so
    /// such a key stays down until the next frame.
    /// </summary>
    private bool IsTooBriefToNotice(InputControl control)
    {
        // A button pressed in an earlier frame has had its chance to be read. Down and up in frame
        // 7 puts the release off; down in 7 and up in 8 releases at once.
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
            // Positions stay, so a pointer remains where it was. Zeroing a stick also zeroes its
            // directions, which this loop then skips.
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

    private void AssignForOneFrame(InputControl delta, Vector2 value)
    {
        // Taking it out first keeps the control in the list only once, however many events it gets
        // in a frame.
        _resetNextFrame.Remove(delta);
        Assign(delta, value);
        _resetNextFrame.Add(delta);
    }

    /// <summary>Sets a control and what follows from it: a stick's directions, or a direction's pad.</summary>
    private void Assign(InputControl control, Vector2 value)
    {
        if (value == control.Value)
        {
            return;
        }

        Set(control, value);
        if (control.Kind == ControlKind.Stick)
        {
            for (var i = 0; i < control.Directions.Length; i++)
            {
                // Each direction gets the part of the tilt that points its way: (0.6, -0.8) gives
                // 0.8 for down, 0.6 for right and 0 for up and left.
                var share = Vector2.Dot(value, InputControl.Compass[i].Vector);
                Set(control.Directions[i], Vector2.UnitX * MathF.Max(share, 0));
            }
        }
        else if (control.Pad is { Directions: [var up, var down, var left, var right] } pad)
        {
            // Comes after Set because it reads the direction's new value. Up and right together
            // give about (0.71, 0.71), left and right together zero.
            Set(pad, ValueSource.Compose(up.Value.X, down.Value.X, left.Value.X, right.Value.X));
        }
    }

    /// <summary>Sets one control, and tells the actions if that changed it.</summary>
    private void Set(InputControl control, Vector2 value)
    {
        if (value == control.Value)
        {
            return;
        }

        // Has to look at the old value. A control that goes from 0.3 to 0.8 keeps the frame in
        // which it left 0.
        if (control.Value == Vector2.Zero)
        {
            control.ActuatedFrame = World.Current.Time.Frame;
        }

        control.Value = value;
        // The value is stored by now, so an action can read it. Counting by index lets the list
        // change during a call, where a foreach would throw.
        for (var i = 0; i < _actions.Count; i++)
        {
            _actions[i].Notice(control);
        }
    }
}
