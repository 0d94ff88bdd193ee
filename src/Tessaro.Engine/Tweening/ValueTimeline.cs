/*
 * Plays one value of a target towards its end value through a TweenedValue, which supplies the
 * read, blend and write. Begin must come first, since PlayTo relies on what it stores;
 * BeginNextLoop then raises the share by one whole change, and Recycle clears the instance for
 * reuse.
 */
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Tweening;

/// <summary>Moves one value from wherever it is when the tween starts to an end value.</summary>
internal sealed class ValueTimeline : Timeline
{
    private TweenedValue _value = null!;
    private object _target = null!;
    private SceneObject? _owner;
    private Vector4? _from;
    private Vector4 _to;
    private int _loops;

    public Ease Ease { get; set; }

    public Action? UpdateStep { get; set; }

    public void Begin(TweenedValue value, object target, SceneObject? owner, Vector4 to, float duration)
    {
        _value = value;
        _target = target;
        _owner = owner;
        _to = to;
        Duration = MathF.Max(duration, 0);
    }

    public override void PlayTo(float time, bool withCallbacks)
    {
        if (_owner is { IsDestroyed: true } || _target is Component { IsDestroyed: true })
        {
            End();
        }

        if (HasEnded)
        {
            return;
        }

        try
        {
            // Read on the first play and not in Begin, so a change made in between becomes the
            // start.
            _from ??= _value.Read(_target);
            var share = HasReachedEnd(time) ? 1 : Eased(MathF.Max(time, 0) / Duration);
            // With Lerp from 0 to 10, halfway through the second linear loop the share is 1.5,
            // which gives 15.
            _value.Write(_target, _value.Blend(_from.Value, _to, _loops + share));
        }
        catch (Exception error)
        {
            Log.Failure(error, _owner);
            End();
            return;
        }

        UpdateStep.InvokeGuarded();
    }

    public override void BeginNextLoop()
    {
        base.BeginNextLoop();
        _loops++;
    }

    public override void Recycle(TweenSystem system)
    {
        base.Recycle(system);
        _target = null!;
        _owner = null;
        _from = null;
        _loops = 0;
        Ease = default;
        UpdateStep = null;
        // Pushed last, because the instance can be taken for another tween from here on.
        system.SpareValues.Push(this);
    }

    /// <summary>
    /// BackOut overshoots before it settles: t = 0.5 gives 1.0875, t = 1 gives 1.
    /// </summary>
    private float Eased(float t) => Ease switch
    {
        Ease.QuadraticOut => t * (2 - t),
        Ease.QuadraticIn => t * t,
        Ease.BackOut => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
