namespace Tessaro.Engine.Tweening;

/// <summary>The pooled storage behind a <see cref="Tween"/> or a <see cref="Sequence"/> handle.</summary>
internal abstract class Timeline
{
    /// <summary>Frame times do not add up exactly; this much short of a moment counts as having reached it.</summary>
    protected const float Tolerance = 1e-5f;

    /// <summary>Counts the reuses of this storage, which tells a stale handle from a current one.</summary>
    public int Generation { get; private set; }

    public bool HasEnded { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Whether a sequence drives this timeline, in place of the system.</summary>
    public bool IsNested { get; set; }

    public float Duration { get; protected set; }

    public Action? KillStep { get; set; }

    protected float Elapsed { get; set; }

    /// <summary>Plays a timeline that stands alone for one frame.</summary>
    public virtual void Advance(float delta) => PlayAndEnd(Elapsed += delta, withCallbacks: true);

    /// <summary>Plays up to <paramref name="time"/> and ends if that is the end.</summary>
    public void PlayAndEnd(float time, bool withCallbacks)
    {
        PlayTo(time, withCallbacks);
        if (HasReachedEnd(time))
        {
            End();
        }
    }

    /// <summary>Plays everything up to <paramref name="time"/> that has not played yet.</summary>
    public abstract void PlayTo(float time, bool withCallbacks);

    /// <summary>Goes back to the start, to repeat the same change from the values that were reached.</summary>
    public virtual void BeginNextLoop() => HasEnded = false;

    public virtual void End()
    {
        if (!HasEnded)
        {
            HasEnded = true;
            KillStep.InvokeGuarded();
        }
    }

    /// <summary>Clears the storage and hands it back to <paramref name="system"/>.</summary>
    public virtual void Recycle(TweenSystem system)
    {
        Generation++;
        HasEnded = IsPaused = IsNested = false;
        Duration = Elapsed = 0;
        KillStep = null;
    }

    protected bool HasReachedEnd(float time) => time + Tolerance >= Duration;
}
