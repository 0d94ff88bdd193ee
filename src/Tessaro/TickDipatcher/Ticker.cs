/*
 * Keeps a list of records for each of the frame, late and physics passes, and an object may stand
 * in several. Each engine step runs Pass over its own list, which drops the retired records and
 * calls those that are due with the time since their last call. Register and UnRegister may both
 * be called from within a tick, since one only appends and the other only marks.
 */
using Tessaro.BaseClasses;

namespace Tessaro.TickDipatcher;

/// <summary>The game's one source of repeated calls: ticks each registered object once its period has passed.</summary>
public sealed class Ticker : BehaviourBase, IFrameStep, ILateStep, IPhysicsStep
{
    private readonly List<TickableBase<ITickable>> _tickables = [];
    private readonly List<TickableBase<ILateTickable>> _lateTickables = [];
    private readonly List<TickableBase<IFixedTickable>> _fixedTickables = [];

    /// <summary>Puts an object into every pass whose interface it implements, until it is destroyed.</summary>
    public void Register(ITickableBase obj, float tickPeriod = 0)
    {
        if (obj is ITickable tickable)
        {
            _tickables.Add(new Tickable(tickable, tickPeriod));
        }

        if (obj is ILateTickable lateTickable)
        {
            _lateTickables.Add(new LateTickable(lateTickable, tickPeriod));
        }

        if (obj is IFixedTickable fixedTickable)
        {
            _fixedTickables.Add(new FixedTickable(fixedTickable, tickPeriod));
        }

        UnsubscribeService.AddUnsubscription(this, obj);
    }

    public void UnRegister(ITickableBase obj)
    {
        // Marks every record of the object, so one UnRegister also ends repeated registrations,
        // each of which would tick by itself.
        Retire(_tickables, obj);
        Retire(_lateTickables, obj);
        Retire(_fixedTickables, obj);
    }

    void IFrameStep.OnFrame() => Pass(_tickables, static (obj, deltaTime) => obj.Tick(deltaTime));

    void ILateStep.OnLateFrame() => Pass(_lateTickables, static (obj, deltaTime) => obj.LateTick(deltaTime));

    void IPhysicsStep.OnPhysicsStep() => Pass(_fixedTickables, static (obj, deltaTime) => obj.FixedTick(deltaTime));

    /// <summary>Only marks the records, since a pass may be walking them; the next pass drops them.</summary>
    private static void Retire<T>(List<TickableBase<T>> records, ITickableBase obj)
        where T : ITickableBase => records.ForEach(record => record.IsRetired |= record.Obj.Equals(obj));

    private static void Pass<T>(List<TickableBase<T>> records, Action<T, float> tick)
    {
        // Records are removed only here, before the loop, because a removal during it would shift
        // the indexes and skip a record.
        records.RemoveAll(static record => record.IsRetired);
        var now = World.Time.Now;

        // What registers during the pass waits for the next one.
        var count = records.Count;
        for (var i = 0; i < count; i++)
        {
            var record = records[i];
            // An earlier tick of this same pass may have retired the record, hence the second
            // check. A period of 0 is due in each pass.
            if (!record.IsRetired && now >= record.LastTick + record.TickPeriod)
            {
                tick(record.Obj, now - record.LastTick);
                // The next period counts from now, so lateness is not made up: with a period of
                // 0.5 and a last tick at 10, a call at 10.7 gets 0.7 and the next is due at 11.2.
                record.LastTick = now;
            }
        }
    }

    /// <summary>
    /// This has to stay a reference type: Retire and Pass change records that they take from the
    /// list, and with a struct they would change copies.
    /// </summary>
    private class TickableBase<T>(T obj, float tickPeriod)
    {
        public readonly T Obj = obj ?? throw new ArgumentNullException(nameof(obj));
        public readonly float TickPeriod = tickPeriod;
        /// <summary>
        /// Stays 0 until the first call, so a record added at time 30 with a period of 5 is due in
        /// its next pass and gets about 30 as its delta.
        /// </summary>
        public float LastTick;
        public bool IsRetired;
    }

    private sealed class Tickable(ITickable obj, float tickPeriod) : TickableBase<ITickable>(obj, tickPeriod);

    private sealed class LateTickable(ILateTickable obj, float tickPeriod)
        : TickableBase<ILateTickable>(obj, tickPeriod);

    private sealed class FixedTickable(IFixedTickable obj, float tickPeriod)
        : TickableBase<IFixedTickable>(obj, tickPeriod);
}
