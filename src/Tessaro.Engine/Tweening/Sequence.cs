namespace Tessaro.Engine.Tweening;

/// <summary>
/// A handle to a timeline of tweens, intervals and callbacks, which plays by itself from the next update and takes
/// content until then. Once placed in another sequence it obeys only that one. The default handle, like that of an
/// ended sequence, is not playing, and stopping it does nothing.
/// </summary>
public readonly struct Sequence
{
    private readonly Tween _handle;

    private Sequence(Timeline timeline) => _handle = new Tween(timeline);

    public bool IsPlaying => _handle.Live is { IsPaused: false };

    public float Duration => _handle.Live?.Duration ?? 0;

    private Timeline? Independent => _handle.Live is { IsNested: false } timeline ? timeline : null;

    private SequenceTimeline Open => Independent is SequenceTimeline { HasStarted: false } timeline
        ? timeline
        : throw new InvalidOperationException("A sequence takes content only until it plays, ends or is nested.");

    public static implicit operator Tween(Sequence sequence) => sequence._handle;

    public static Sequence Create()
    {
        var tweens = World.Current.Tweens;
        return new Sequence(tweens.Start(tweens.SpareSequences));
    }

    /// <summary>Places a tween or sequence after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Open.Duration, tween);

    /// <summary>Places a tween or sequence to start with whatever was placed just before.</summary>
    public Sequence Join(Tween tween) => Insert(Open.LastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Live is not { IsNested: false } child || child == Open)
        {
            throw new ArgumentException("Only another live tween that stands alone can be placed.", nameof(tween));
        }

        Open.Insert(time, child, null);
        child.IsNested = true;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Open.Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        Open.Insert(time, null, callback);
        return this;
    }

    /// <summary>Places a callback before everything so far.</summary>
    public Sequence PrependCallback(Action callback)
    {
        Open.PrependCallback(callback);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Open.AppendInterval(seconds);
        return this;
    }

    /// <summary>Moves everything so far later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        Open.PrependInterval(seconds);
        return this;
    }

    /// <summary>Repeats without end, each loop making the same change from where the one before ended.</summary>
    public Sequence LoopIncrementally()
    {
        Open.Loops = true;
        return this;
    }

    /// <summary>Sets the step that runs exactly once when the sequence ends, whether completed or killed.</summary>
    public Sequence OnKill(Action step)
    {
        Open.KillStep = step;
        return this;
    }

    public void Play() => Independent?.IsPaused = false;

    public void Pause() => Independent?.IsPaused = true;

    /// <summary>Ends the sequence where it is; the callbacks still ahead never run.</summary>
    public void Kill() => Independent?.End();

    /// <summary>Takes every tween to its end value at once, and ends the sequence.</summary>
    public void Complete(bool withCallbacks) => Independent?.PlayAndEnd(float.MaxValue, withCallbacks);
}
