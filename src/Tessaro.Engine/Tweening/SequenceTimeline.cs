/*
 * Plays a sequence by moving one cursor through a sorted list of entries. Content goes in before
 * the first PlayTo; after that the system calls Advance, or, for a nested sequence, the parent
 * calls PlayAndEnd. Both paths lead to PlayTo, which starts entries as their time comes and gives
 * started children their own local time. Ending and recycling pass down to the children.
 */
namespace Tessaro.Engine.Tweening;

/// <summary>Callbacks and other timelines at fixed times, played in time order however long a frame is.</summary>
internal sealed class SequenceTimeline : Timeline
{
    // By time; at one time, what takes no time comes before what does.
    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Index of the first entry not yet started in this loop; PlayStartedTo touches only those
    /// before it.
    /// </summary>
    private int _next;

    /// <summary>When the entry that was placed last starts.</summary>
    public float LastStart { get; private set; }

    public bool HasStarted { get; private set; }

    /// <summary>
    /// Read only by Advance, so a nested sequence plays once.
    /// </summary>
    public bool Loops { get; set; }

    public void Insert(float time, Timeline? child, Action? callback)
    {
        var entry = new Entry(MathF.Max(time, 0), child, callback);
        var index = _entries.Count;
        // Searching from the back keeps equal entries in order of placement.
        while (index > 0 && entry.Precedes(_entries[index - 1]))
        {
            index--;
        }

        _entries.Insert(index, entry);
        LastStart = entry.Time;
        Duration = MathF.Max(Duration, entry.Time + entry.Length);
    }

    public void AppendInterval(float seconds)
    {
        LastStart = Duration;
        Duration += MathF.Max(seconds, 0);
    }

    public void PrependCallback(Action callback) => _entries.Insert(0, new Entry(0, null, callback));

    public void PrependInterval(float seconds)
    {
        var shift = MathF.Max(seconds, 0);
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = _entries[i] with { Time = _entries[i].Time + shift };
        }

        LastStart += shift;
        Duration += shift;
    }

    public override void Advance(float delta)
    {
        if (!Loops || Duration <= Tolerance)
        {
            base.Advance(delta);
            return;
        }

        // With Duration 2, an Elapsed of 4.5 plays two full loops and then to 0.5.
        for (Elapsed += delta; Elapsed >= Duration && !HasEnded; Elapsed -= Duration)
        {
            PlayTo(Duration, withCallbacks: true);
            if (!HasEnded)
            {
                BeginNextLoop();
            }
        }

        PlayTo(Elapsed, withCallbacks: true);
    }

    public override void PlayTo(float time, bool withCallbacks)
    {
        HasStarted = true;
        while (!HasEnded && _next < _entries.Count && _entries[_next].Time <= time + Tolerance)
        {
            var entry = _entries[_next];
            // Earlier tweens are brought to this entry's moment first, so its callback sees their
            // values as of then.
            PlayStartedTo(entry.Time, withCallbacks);
            if (HasEnded)
            {
                return;
            }

            // Moves on before the callback, which may complete this sequence and so re-enter
            // PlayTo.
            _next++;
            if (withCallbacks)
            {
                entry.Callback.InvokeGuarded();
            }
        }

        // At the end, float.MaxValue makes children finish even when time falls short within the
        // tolerance.
        PlayStartedTo(HasReachedEnd(time) ? float.MaxValue : time, withCallbacks);
    }

    public override void BeginNextLoop()
    {
        base.BeginNextLoop();
        _next = 0;
        foreach (var entry in _entries)
        {
            entry.Child?.BeginNextLoop();
        }
    }

    public override void End()
    {
        // A child's kill step may end this sequence too, hence the check on each pass.
        for (var i = 0; i < _entries.Count && !HasEnded; i++)
        {
            _entries[i].Child?.End();
        }

        base.End();
    }

    public override void Recycle(TweenSystem system)
    {
        base.Recycle(system);
        // The system drops nested timelines from its list, so their storage is handed back here.
        foreach (var entry in _entries)
        {
            entry.Child?.Recycle(system);
        }

        _entries.Clear();
        _next = 0;
        LastStart = 0;
        HasStarted = false;
        Loops = false;
        system.SpareSequences.Push(this);
    }

    private void PlayStartedTo(float time, bool withCallbacks)
    {
        for (var i = 0; i < _next && !HasEnded; i++)
        {
            if (_entries[i] is { Child: { HasEnded: false } child } entry)
            {
                child.PlayAndEnd(time - entry.Time, withCallbacks);
            }
        }
    }

    private readonly record struct Entry(float Time, Timeline? Child, Action? Callback)
    {
        public float Length => Child?.Duration ?? 0;

        public bool Precedes(Entry other) =>
            Time < other.Time || (Time == other.Time && Length == 0 && other.Length > 0);
    }
}
