/*
 * Turns the state of bound controls into Started, Performed and Canceled events. Bind gathers the
 * value sources from the map's bindings; after that, Notice handles a changed control and
 * BeginFrame handles checks that were put off and the hold timer. Both pass a value to React,
 * which compares it with the stored value and phase and decides which events to raise. Handlers
 * run in the middle of this and may disable the map, so phase and value are always stored before
 * they are called.
 */
namespace Tessaro.Engine.Input;

/// <summary>Something the player can do, whatever device it is done with.</summary>
public sealed class InputAction
{
    internal const float PressPoint = 0.5f;

    private const float HoldTime = 0.4f;

    private readonly List<ValueSource> _sources = [];
    private ActionPhase _phase;
    private Vector2 _value;
    private float _heldFor;
    /// <summary>
    /// Asks the next BeginFrame to read the controls afresh, without waiting for one of them to
    /// change.
    /// </summary>
    private bool _isCheckDue;

    internal InputAction(ActionMap map) => Map = map;

    public event Action<ActionContext>? Started;

    public event Action<ActionContext>? Performed;

    public event Action<ActionContext>? Canceled;

    public ActionMap Map { get; }

    public required string Name { get; init; }

    public required string Id { get; init; }

    public ActionType Type { get; init; }

    public string ExpectedControlType { get; init; } = "";

    /// <summary>
    /// The "Hold" interaction: started at the press, but performed only once it has been held a while.
    /// </summary>
    public bool NeedsHold { get; init; }

    /// <summary>Whether the action takes up what its controls already hold when it is enabled.</summary>
    public bool InitialStateCheck { get; init; }

    public bool Enabled => Map.Enabled;

    internal bool Uses(InputControl control) => SourceUsing(control) is not null;

    /// <summary>Finds the controls that the action's bindings stand for among the devices.</summary>
    internal void Bind(List<InputDevice> connected)
    {
        var collection = Map.Collection;
        // With no device list set, all connected devices count; an empty list admits none.
        var devices = connected.FindAll(device => collection.Devices?.Contains(device.Id) ?? true);
        _sources.Clear();
        foreach (var (index, binding) in Map.Bindings.Index().Where(entry => entry.Item.Action == Name))
        {
            if (binding.IsComposite)
            {
                // A composite's parts are the bindings directly after it, up to the first that is
                // not a part. They are grouped by name, so several bindings may serve one
                // direction, and the source gets them in the order of Compass.
                var parts = Map.Bindings.Skip(index + 1)
                    .TakeWhile(part => part.IsPartOfComposite)
                    .ToLookup(part => part.Name);
                _sources.Add(new ValueSource(
                    [.. InputControl.Compass.Select(way => parts[way.Name].SelectMany(ControlsOf).ToArray())]));
            }
            else if (!binding.IsPartOfComposite)
            {
                _sources.AddRange(ControlsOf(binding).Select(control => new ValueSource([[control]])));
            }
        }

        // A control that was masked away must not leave the action running.
        _isCheckDue |= _phase != ActionPhase.Waiting;

        // A binding that is masked out, or whose path does not parse, yields no controls. For a
        // composite the mask is tested on each part, not on the composite's own binding.
        IEnumerable<InputControl> ControlsOf(InputBinding binding) =>
            (collection.BindingMask?.Selects(binding) ?? true) && ControlPath.Parse(binding.Path) is { } path
                ? devices.SelectMany(path.Find)
                : [];
    }

    /// <summary>
    /// Only marks the check, so enabling a map raises no events itself; they come with the next
    /// BeginFrame.
    /// </summary>
    internal void OnEnabled() => _isCheckDue = InitialStateCheck;

    internal void OnDisabled() => Cancel();

    internal void BeginFrame(float delta)
    {
        if (_isCheckDue && Enabled)
        {
            _isCheckDue = false;
            React(Strongest());
        }

        // Time is added only while the action is in Started, so it is performed once per hold.
        // With frames of 0.25 seconds the total goes 0.25, 0.5 and passes 0.4 on the second.
        if (NeedsHold && _phase == ActionPhase.Started && (_heldFor += delta) >= HoldTime)
        {
            Enter(ActionPhase.Performed, Performed);
        }
    }

    internal void Notice(InputControl changed)
    {
        if (Enabled && SourceUsing(changed) is { } source)
        {
            // Taking the strongest of all sources keeps the action running when one control is
            // released while another is still held; a pass-through action reports the changed
            // source alone.
            React(Type == ActionType.PassThrough ? source.Value : Strongest());
        }
    }

    private void React(Vector2 value)
    {
        // Compared before the new value is stored, and stored before any event, because Enter
        // hands _value to the handlers.
        var hasChanged = value != _value;
        _value = value;
        if (Type == ActionType.PassThrough)
        {
            if (hasChanged)
            {
                Enter(ActionPhase.Performed, Performed);
            }
        }
        else if (Type == ActionType.Button ? value.Length() < PressPoint : value == Vector2.Zero)
        {
            Cancel();
        }
        else if (_phase == ActionPhase.Waiting)
        {
            _heldFor = 0;
            Enter(ActionPhase.Started, Started);

            // A handler may have disabled the map.
            if (!NeedsHold && _phase == ActionPhase.Started)
            {
                Enter(ActionPhase.Performed, Performed);
            }
        }
        else if (Type == ActionType.Value && hasChanged)
        {
            Enter(ActionPhase.Performed, Performed);
        }
    }

    private void Cancel()
    {
        _value = Vector2.Zero;
        if (_phase != ActionPhase.Waiting)
        {
            // The phase is reset before the handlers run, so one that disables the map cannot
            // cause a second Canceled.
            _phase = ActionPhase.Waiting;
            Canceled.InvokeGuarded(new ActionContext(this, ActionPhase.Canceled, Vector2.Zero));
        }
    }

    private void Enter(ActionPhase phase, Action<ActionContext>? handlers)
    {
        _phase = phase;
        handlers.InvokeGuarded(new ActionContext(this, phase, _value));
    }

    /// <summary>
    /// Zero if there are no sources, which cancels a running button or value action. On a tie the
    /// earlier source wins: (1, 0) before (0, 1) gives (1, 0).
    /// </summary>
    private Vector2 Strongest()
    {
        var strongest = Vector2.Zero;
        foreach (var source in _sources)
        {
            strongest = source.Value.LengthSquared() > strongest.LengthSquared() ? source.Value : strongest;
        }

        return strongest;
    }

    private ValueSource? SourceUsing(InputControl control)
    {
        foreach (var source in _sources)
        {
            if (source.Uses(control))
            {
                return source;
            }
        }

        return null;
    }
}
