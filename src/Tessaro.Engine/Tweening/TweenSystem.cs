namespace Tessaro.Engine.Tweening;

/// <summary>Plays a world's tweens and sequences in the order of their making, and reuses their storage.</summary>
public sealed class TweenSystem
{
    private readonly List<Timeline> _timelines = [];

    /// <summary>The tweens and sequences that are playing or paused on their own.</summary>
    public int LiveCount => _timelines.Count(timeline => !timeline.HasEnded && !timeline.IsNested);

    internal Stack<ValueTimeline> SpareValues { get; } = [];

    internal Stack<SequenceTimeline> SpareSequences { get; } = [];

    /// <summary>Sets storage aside ahead of need. It is no limit: more is made when it runs out.</summary>
    public void SetCapacity(int tweens, int sequences)
    {
        _timelines.EnsureCapacity(tweens + sequences);
        Reserve(SpareValues, tweens);
        Reserve(SpareSequences, sequences);
    }

    internal T Start<T>(Stack<T> spares)
        where T : Timeline, new()
    {
        var timeline = spares.TryPop(out var spare) ? spare : new T();
        _timelines.Add(timeline);
        return timeline;
    }

    internal void Update(float delta)
    {
        // What a callback makes now first advances in the next update.
        var due = _timelines.Count;
        for (var i = 0; i < due; i++)
        {
            if (_timelines[i] is { HasEnded: false, IsNested: false, IsPaused: false } timeline)
            {
                timeline.Advance(delta);
            }
        }

        // Storage is reused only from here, where no callback can be in the middle of it.
        _timelines.RemoveAll(static timeline => timeline.IsNested);
        var kept = 0;
        for (var i = 0; i < _timelines.Count; i++)
        {
            if (_timelines[i].HasEnded)
            {
                _timelines[i].Recycle(this);
            }
            else
            {
                _timelines[kept++] = _timelines[i];
            }
        }

        _timelines.RemoveRange(kept, _timelines.Count - kept);
    }

    private static void Reserve<T>(Stack<T> spares, int count)
        where T : new()
    {
        while (spares.Count < count)
        {
            spares.Push(new T());
        }
    }
}
