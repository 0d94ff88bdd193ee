/*
 * Plays a state machine's clips, blends them into bone matrices and moves the object by their
 * stride. Advance takes at most one transition, clears dropped triggers, plays the states on,
 * moves the object and then raises the events that were passed. Pose reads the phases and weights
 * that Advance left in _playing, and changes neither. OnWake must have added the first state
 * before Advance runs. The oldest entry in _playing has full weight, so the shares of all entries
 * add up to one.
 */
using System.Runtime.InteropServices;
using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Animation;

/// <summary>Plays a <see cref="ControllerDefinition"/> for one figure, and moves its object by root motion.</summary>
public sealed class AnimationController : Component
{
    // The current state is the last; those before it are still fading out.
    private readonly List<Playback> _playing = new(8);
    /// <summary>
    /// The local rotation at the latest transition, put back at each step while the current state
    /// holds its heading.
    /// </summary>
    private Quaternion _heldRotation;

    [Authored]
    public ControllerDefinition Definition { get; set; } = null!;

    /// <summary>The playback speed, which scales root motion too.</summary>
    [Authored]
    public float Speed { get; set; } = 1;

    [Authored]
    public bool RootMotion { get; set; } = true;

    public string CurrentState => (_playing.Count > 0 ? _playing[^1].State : Definition.States[0]).Name;

    /// <summary>
    /// Copied from the definition on first use, so that each controller changes only its own
    /// values. All types are kept as floats, in the order of Definition.Parameters.
    /// </summary>
    private float[] Values => field ??= [.. Definition.Parameters.Select(parameter => parameter.Value)];

    /// <summary>The identifier of a parameter name, the same in every run.</summary>
    public static int Hash(string name)
    {
        // This is FNV-1a, taken over UTF-16 letters. string.GetHashCode would not do, as .NET
        // seeds it anew for each process.
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return (int)hash;
    }

    public float GetFloat(int id) => Value(id, ParameterType.Float);

    public void SetFloat(int id, float value) => Value(id, ParameterType.Float) = value;

    public int GetInteger(int id) => (int)Value(id, ParameterType.Integer);

    public void SetInteger(int id, int value) => Value(id, ParameterType.Integer) = value;

    public bool GetBool(int id) => Value(id, ParameterType.Bool) != 0;

    public void SetBool(int id, bool value) => Value(id, ParameterType.Bool) = value ? 1 : 0;

    public void SetTrigger(int id) => Value(id, ParameterType.Trigger) = 1;

    /// <summary>Works out a matrix for each bone. Only drawing needs them, so nothing else pays for it.</summary>
    public void Pose(Span<Matrix4x4> matrices)
    {
        Span<BoneOffset> pose = stackalloc BoneOffset[Definition.Skeleton.Bones.Count];
        var remaining = 1f;
        // Goes from the newest to the oldest, each taking its weight of what the newer ones left.
        // A new state at weight 0.25 over an old one at 1 gives shares of 0.25 and 0.75.
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            _playing[i].State.AddTo(pose, Values, _playing[i].Phase, remaining * _playing[i].Weight);
            remaining *= 1 - _playing[i].Weight;
        }

        Definition.Skeleton.Solve(pose, matrices);
    }

    /// <summary>
    /// A fade time of zero gives full weight at once, as there is nothing to fade from.
    /// </summary>
    protected override void OnWake() => _playing.Add(new Playback(Definition.States[0], FadeTime: 0));

    protected override void OnFirstFrame() => World.Animation.Add(this);

    protected override void OnDestroy() => World.Animation.Remove(this);

    internal void Advance(float delta)
    {
        // Comes before the triggers are cleared, so that an exit can still see one set since the
        // last step. The state read below is the new one if a transition was taken.
        TakeDueTransition();
        var (state, before) = (_playing[^1].State, _playing[^1].Phase);
        foreach (var trigger in state.DroppedTriggers)
        {
            Values[trigger] = 0;
        }

        // A negative speed counts as zero, so phases never run backwards. Fades slow down with the
        // speed too, because Play adds the same scaled seconds to Age.
        var distance = Play(delta * MathF.Max(Speed, 0));
        // Must come before the move, which follows Transform.Forward.
        if (state.HoldsHeading)
        {
            Transform.LocalRotation = _heldRotation;
        }

        if (RootMotion && distance != 0)
        {
            Move(Transform.Forward * (distance * Transform.LocalScale.Z));
        }

        // Must come before the phase is wrapped, or the end could lie below the start and events
        // would be missed. Only the current state's leading clip raises events, not those fading
        // out.
        RaiseEvents(state.BlendFor(Values).Leading, before, _playing[^1].Phase);
        WrapPhase(ref CollectionsMarshal.AsSpan(_playing)[^1]);
    }

    /// <summary>
    /// Returns a reference into Values, so that getters and setters share the checks. An unknown
    /// identifier or a wrong type throws. ParameterIds must be in the same order as Parameters.
    /// </summary>
    private ref float Value(int id, ParameterType type)
    {
        var index = Definition.ParameterIds.AsSpan().IndexOf(id);
        if (index < 0)
        {
            throw new ArgumentException($"The controller {Definition.Name} lacks a {type} parameter of that name.");
        }

        var parameter = Definition.Parameters[index];
        if (parameter.Type != type)
        {
            throw new ArgumentException(
                $"The parameter \"{parameter.Name}\" of the controller {Definition.Name} "
                + $"has the type {parameter.Type}, not {type}.");
        }

        return ref Values[index];
    }

    /// <summary>
    /// The first exit that can be taken wins, so the order of Exits is their priority.
    /// </summary>
    private void TakeDueTransition()
    {
        foreach (var exit in _playing[^1].State.Exits)
        {
            if (exit.TryTake(Values, _playing[^1].Phase))
            {
                _playing.Add(new Playback(exit.Target, exit.Fade));
                _heldRotation = Transform.LocalRotation;
                return;
            }
        }
    }

    /// <summary>Moves every playback on, forgets those that have faded out, and returns the metres walked.</summary>
    private float Play(float seconds)
    {
        var (distance, remaining) = (0f, 1f);
        var playing = CollectionsMarshal.AsSpan(_playing);
        var oldest = playing.Length;
        // Stops at the first playback with full weight, since it hides all the older ones; they
        // are then removed. The test against zero is exact because Weight returns exactly 1 once a
        // fade is over.
        while (remaining > 0 && oldest > 0)
        {
            ref var playback = ref playing[--oldest];
            var blend = playback.State.BlendFor(Values);
            playback.Age += seconds;
            playback.Phase += seconds / blend.Length;
            // With a weight of 1, a stride of 2 metres in a clip of 1 second gives 0.2 metres in
            // 0.1 seconds.
            distance += remaining * playback.Weight * blend.Stride * seconds / blend.Length;
            remaining *= 1 - playback.Weight;
        }

        _playing.RemoveRange(0, oldest);
        return distance;
    }

    private void Move(Vector3 displacement)
    {
        if (SceneObject.Get<IMover>() is { } mover)
        {
            mover.Move(displacement);
        }
        else
        {
            Transform.Position += displacement;
        }
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        // A phase counts passes, so going from 0.9 to 1.1 in a looping clip checks passes 0 and 1,
        // and an event at 0.05 is raised at 1.05. A clip that does not loop has only pass 0, so
        // its events are not repeated.
        for (var pass = clip.Loops ? (int)from : 0; pass <= (clip.Loops ? (int)to : 0); pass++)
        {
            foreach (var raised in clip.Events)
            {
                // The start is left out and the end included, so an event right on the border of
                // two steps is raised once.
                if (from < pass + raised.At && pass + raised.At <= to)
                {
                    SceneObject.Tell(raised, static (IAnimationEventReceiver receiver, ClipEvent raised) =>
                        receiver.OnAnimationEvent(raised.Name, raised.Value));
                }
            }
        }
    }

    /// <summary>Keeps a long-running phase small, and so precise, while it still tells that one pass is over.</summary>
    private static void WrapPhase(ref Playback playback) =>
        playback.Phase = playback.Phase < 2 ? playback.Phase : 1 + playback.Phase % 1;

    private record struct Playback(State State, float FadeTime)
    {
        public float Phase { get; set; }

        public float Age { get; set; }

        /// <summary>
        /// Rises evenly from 0 to 1. The comparison also keeps a fade time of zero from being
        /// divided by.
        /// </summary>
        public readonly float Weight => Age >= FadeTime ? 1 : Age / FadeTime;
    }
}
