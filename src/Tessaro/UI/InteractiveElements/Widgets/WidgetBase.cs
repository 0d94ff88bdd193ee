/*
 * Switches between authored states with one sequence that hides the elements of all other states
 * and shows those of the chosen one. Init sets up state 0, in the first frame or in an earlier
 * call of SetState, and SetState makes the later changes. Both share _currentSequence, the latest
 * sequence started, and _playing, which stays true until that sequence closes. A new transition
 * finishes the old one without its callbacks, so the old one raises no StateChanged.
 */
using Tessaro.Engine.Tweening;
using Tessaro.UI.UiAnimation.Enums;
using static Tessaro.UI.InteractiveElements.Widgets.WidgetStartupBehaviour;

namespace Tessaro.UI.InteractiveElements.Widgets;

/// <summary>
/// A control with named states, of which one has its elements shown and the others have theirs hidden.
/// </summary>
public abstract class WidgetBase : InteractiveElementBase, IValidated
{
    [Authored] private WidgetStartupBehaviour startupBehaviour = ExecuteShowOnCurrentState;
    [Authored] private bool reInitOnEveryEnable;
    [Authored] private List<WidgetState> widgetStates = [];
    [Authored] private bool forceDisableElementAfterHide;
    private int _currentState;
    private bool _inited;
    private bool _playing;
    private Sequence _currentSequence;

    public delegate void OnStateChangedDelegate(string newStateName);

    public event OnStateChangedDelegate? StateChanging;

    /// <summary>Raised at the end of a transition, unless a later one has cut it short.</summary>
    public event OnStateChangedDelegate? StateChanged;

    public int CurrentState => _currentState;

    public int StatesCount => widgetStates.Count;

    public bool Inited => _inited;

    public bool Playing => _playing;

    public void SetState(int state)
    {
        // A call may come before the first frame. Without this, SetState(0) would match the
        // default _currentState and return with nothing set up.
        EnsureInit();
        if (state == _currentState || GetStateName(state) is not { } stateName)
        {
            return;
        }

        _currentState = state;
        if (_playing)
        {
            // The old tweens jump to their end, but the old Close does not run, so it cannot clear
            // the _playing that is set next.
            _currentSequence.Complete(withCallbacks: false);
        }

        _playing = true;
        var transition = _currentSequence = Sequence.Create();
        // Hides every other state and not just the last one, all from time 0: going from 0 to 2 of
        // three states hides 0 and 1 while 2 shows.
        foreach (var other in widgetStates.Where((_, index) => index != state))
        {
            transition.Insert(0, SetElementsInState(other, show: false));
        }

        transition.Insert(0, SetElementsInState(widgetStates[state], show: true));
        StateChanging?.Invoke(stateName);

        // A handler may have ended the transition: by completing it, or by starting another that takes its place.
        if (transition.IsPlaying)
        {
            // Close is added only after StateChanging, so a handler that completes the transition
            // cannot bring StateChanged before the remaining handlers have run.
            transition.AppendCallback(Close);
        }
        else if (_playing && !_currentSequence.IsPlaying)
        {
            // Here a handler has completed the transition before it had its Close. If a handler
            // started another one instead, that one is either still playing or has already cleared
            // _playing, and this is not reached.
            Close();
        }

        void Close()
        {
            // Cleared before the event, so that a handler of StateChanged can start a new
            // transition without having its _playing overwritten.
            _playing = false;
            StateChanged?.Invoke(stateName);
        }
    }

    public void SetState(string stateName)
    {
        EnsureInit();
        // Only a name that exactly one state bears leads to a change; otherwise the error is
        // logged and the current state stays.
        switch (widgetStates.FindAll(state => state.stateName == stateName))
        {
            case []:
                Log.Error($"[Widget] Not found requested state: '{stateName}', aborting!");
                break;
            case [var only]:
                SetState(widgetStates.IndexOf(only));
                break;
            case var several:
                Log.Error($"[Widget] Found {several.Count} states with identical name: '{stateName}', aborting!");
                break;
        }
    }

    public string? GetStateName(int state)
    {
        if (state >= 0 && state < widgetStates.Count)
        {
            return widgetStates[state].stateName;
        }

        Log.Error($"[Widget] Not found requested state: {state}, aborting!");
        return null;
    }

    /// <summary>
    /// The callbacks do run here, unlike in SetState, so a transition reaches its Close and raises
    /// StateChanged at once.
    /// </summary>
    public void ForceCompleteTransition() => _currentSequence.Complete(withCallbacks: true);

    public void Validate() =>
        ContentException.Expect(SceneObject.Components.OfType<WidgetBase>().Count() == 1, "one widget to an object");

    protected override void OnEnable()
    {
        base.OnEnable();
        // Before the first Init this leaves the setup to the first frame. Later, if so authored,
        // each enabling returns the widget to state 0.
        if (_inited && reInitOnEveryEnable)
        {
            Init();
        }
    }

    protected override void OnFirstFrame() => EnsureInit();

    /// <summary>Shows state 0 and hides the others at once, without raising either event.</summary>
    protected virtual void Init()
    {
        _currentState = 0;
        _playing = true;
        var startup = _currentSequence = Sequence.Create();
        if (startupBehaviour is SimultaneouslyExecuteShowOnSelfAndCurrentState
            or SequentiallyExecuteShowOnSelfAndCurrentState)
        {
            startup.Append(CreateSequence(animators, Purpose.Show));
        }

        foreach (var (index, state) in widgetStates.Index())
        {
            if (index == _currentState)
            {
                PlaceInStartup(startup, SetElementsInState(state, show: true));
            }
            else
            {
                state.stateElements.ForEach(HideAtOnce);
            }
        }

        // SetState skips this callback when it cuts the startup short, and so keeps its own
        // _playing.
        startup.AppendCallback(() => _playing = false);
        _inited = true;
    }

    private void EnsureInit()
    {
        if (!_inited)
        {
            Init();
        }
    }

    private void PlaceInStartup(Sequence startup, Sequence showing)
    {
        switch (startupBehaviour)
        {
            case ExecuteShowOnCurrentState or SimultaneouslyExecuteShowOnSelfAndCurrentState:
                startup.Insert(0, showing);
                break;
            case SequentiallyExecuteShowOnSelfAndCurrentState:
                startup.Append(showing);
                break;
            case JustSetCurrentState:
                // The callbacks are needed because one of them activates the elements; without it
                // they could end in their shown state but inactive.
                showing.Complete(withCallbacks: true);
                break;
            default:
                throw new ArgumentOutOfRangeException();
        }
    }

    /// <summary>The element is activated first, so that its animators have recorded its shown state.</summary>
    private void HideAtOnce(WidgetElement element)
    {
        element.Activate();
        // Completing with callbacks also runs the deactivation, where it is asked for.
        DeactivateAtEnd(element.Hide(), element).Complete(withCallbacks: true);
    }

    /// <summary>
    /// All elements start at time 0, and an empty list gives an empty sequence. Each deactivation
    /// waits for the longest hide so far: hides of 0.2 and 0.5 seconds end at 0.2 and 0.5, but in
    /// the reverse order both elements are deactivated at 0.5.
    /// </summary>
    private Sequence SetElementsInState(WidgetState state, bool show) =>
        state.stateElements.Aggregate(Sequence.Create(), (sequence, element) => show
            ? sequence.PrependCallback(element.Activate).Insert(0, element.Show())
            : DeactivateAtEnd(sequence.Insert(0, element.Hide()), element));

    private Sequence DeactivateAtEnd(Sequence hiding, WidgetElement element) =>
        forceDisableElementAfterHide ? hiding.AppendCallback(element.Deactivate) : hiding;
}
