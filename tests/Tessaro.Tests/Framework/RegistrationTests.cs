/*
 * Checks what happens to callbacks registered with the ticker, the level state, an inventory, a
 * trigger relay and a model: when they are called, and that removal or the destruction of their
 * owner ends the calls. The tests register a Listener, a component that counts its calls and can
 * run a reaction in the middle of one. Time moves only through Step and Run, so each test decides
 * in which frame a registration, an event or a removal falls.
 */
using Tessaro.BaseClasses;
using Tessaro.Engine.Physics;
using Tessaro.GameStates;
using Tessaro.Inventories;
using Tessaro.LevelInteraction;
using Tessaro.TickDipatcher;

namespace Tessaro.Tests.Framework;

public sealed class RegistrationTests : GameTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The game must have begun before Ticker and State can be looked up as services.
    /// </summary>
    public RegistrationTests() => Begin();

    private static Ticker Ticker => Service<Ticker>();

    private static LevelState State => Service<LevelState>();

    [Fact]
    public void Destroying_a_component_undoes_all_that_it_registered()
    {
        var (listener, inventory, relay) = (Spawn<Listener>(), new Inventory(1), Spawn<TriggerAccessor>());
        Ticker.Register(listener);
        State.AddStateSubscription(_ => true, listener.Hear);
        inventory.AddSubscription(listener.Hear);
        relay.AddOnEnterCallback(listener.Hear);
        relay.AddOnExitCallback(listener.Hear);
        Play.Stats.XpAccessor.BindDownwards(listener.Hear);
        // The ticker accounts for two calls, as Listener has both Tick and LateTick. The state and
        // the inventory add one each, the relay two and the model one, which makes seven.
        Assert.Equal(7, CallsFromEverything());

        listener.Destroy();
        // A frame passes before the recount, so the registrations need not be gone at the very
        // moment of the call.
        Step();

        Assert.Equal(0, CallsFromEverything());

        int CallsFromEverything()
        {
            // Binding to Xp has already called the listener, so the count starts anew here. The
            // frame further down is needed for the ticks and for the state's subscriptions, which
            // aren't called at once.
            listener.Calls = 0;
            State.EmitEvent("anything");
            inventory.Refresh();
            ((IContactReceiver)relay).OnTriggerEnter(null!);
            ((IContactReceiver)relay).OnTriggerExit(null!);
            Play.Stats.Xp = 1;
            Step();
            return listener.Calls;
        }
    }

    [Fact]
    public void A_late_registration_is_ticked_at_once_with_all_the_time_so_far_and_then_by_its_period()
    {
        var listener = Spawn<Listener>();
        Run(3);
        Ticker.Register(listener, 1);
        Step();
        // The first delta is the whole time of the world, with the three seconds before the
        // registration included, and it comes in the next frame without waiting for the period.
        Assert.Equal([World.Time.Now], listener.Deltas);

        Run(2.5f);
        // Two and a half seconds hold two full periods. Rounding allows for ticks that fall on
        // frames and not exactly on the second.
        Assert.Equal([1, 1], listener.Deltas.Skip(1).Select(delta => MathF.Round(delta, 1)));
    }

    [Fact]
    public void What_is_removed_during_a_walk_is_not_called_and_what_is_added_breaks_nothing()
    {
        var (first, second, inventory, relay) = (Spawn<Listener>(), Spawn<Listener>(), new Inventory(1), Spawn<TriggerAccessor>());
        Check(listener => Ticker.Register(listener), Ticker.UnRegister, () => Step());
        Check(listener => inventory.AddSubscription(listener.Hear), inventory.RemoveAllSubscriptions, inventory.Refresh);
        Check(listener => relay.AddOnEnterCallback(listener.Hear), listener => relay.RemoveOnEnterCallback(listener.Hear),
            () => ((IContactReceiver)relay).OnTriggerEnter(null!));
        Check(listener => State.AddStateSubscription(_ => true, listener.Hear), State.RemoveAllSubscriptions, () =>
        {
            // Subscriptions are evaluated only after something has changed, so a status is set
            // before the late pass is called directly.
            State.SetStatus("anything");
            State.LateTick(0);
        });

        // Runs the same check on each registry: while it is walked, the first listener removes the
        // second and adds a new one. The first stays registered in the earlier registries, so its
        // count is reset; the second's is not, and must stay 0 through all the checks.
        void Check(Action<Listener> add, Action<Listener> remove, Action walk)
        {
            add(first);
            add(second);
            first.Calls = 0;
            first.Reaction = () =>
            {
                remove(second);
                add(Spawn<Listener>());
            };
            walk();
            Assert.True(first.Calls > 0 && second.Calls == 0);
        }
    }

    [Fact]
    public void An_event_is_current_until_the_late_pass_and_fires_subscriptions_once_the_newest_first()
    {
        // Two emissions in one frame call each subscription once, and the one added later comes
        // first: "once", "always". The second bell finds only "always" left, which gives the third
        // call.
        State.AddStateSubscription(state => state.EventActive("bell"), () => _calls.Add("always"));
        State.AddStateSubscription(state => state.EventActive("bell"), () => _calls.Add("once"), destroyAfterInvoke: true);
        State.EmitEvent("bell");
        State.EmitEvent("bell", 7);
        Assert.Equal((true, false), (State.EventActive("bell"), State.EventPassed("bell")));

        Step(2);
        Assert.Equal((false, true), (State.EventActive("bell"), State.EventPassed("bell")));
        // The event emitted last replaces the earlier one of the same name, so the payload of 7 is
        // found even after the event has passed.
        Assert.Equal(7, Assert.IsType<PayloadEvent<int>>(State.GetEvent("bell")).Payload);
        State.EmitEvent("bell");
        Step();

        Assert.Equal(["once", "always", "always"], _calls);
    }

    [Fact]
    public void A_status_is_evaluated_only_in_frames_in_which_something_changed()
    {
        State.AddStateSubscription(state => state.StatusActive("night"), () => _calls.Add("night"));
        State.SetStatus("night");
        // The condition holds in all three frames, yet only the first calls the subscription, as
        // nothing changes in the others. Unsetting the status causes another evaluation, in which
        // the condition is false.
        Step(3);
        State.UnsetStatus("night");
        Step();

        Assert.Equal(["night"], _calls);
        Assert.Equal((false, true), (State.StatusActive("night"), State.StatusPassed("night")));
        // A delegate to a static method has no target, so the subscription is refused with null
        // and a logged error.
        Assert.Null(State.AddStateSubscription(_ => true, GC.Collect));
        Assert.StartsWith("[State Container] Trying to add state subscription with callback target == NULL", Logged.TakeError());
    }

    private sealed class Listener : BehaviourBase, ITickable, ILateTickable
    {
        public int Calls { get; set; }

        public List<float> Deltas { get; } = [];

        public Action? Reaction { get; set; }

        public void Hear()
        {
            Calls++;
            Reaction?.Invoke();
        }

        /// <summary>
        /// Lets the listener be bound where a callback takes an argument, such as the int of Xp,
        /// and counts the call like the others.
        /// </summary>
        public void Hear<T>(T _) => Hear();

        /// <summary>
        /// Only this pass records its delta; the late one merely counts, so Deltas holds one entry
        /// for each tick.
        /// </summary>
        public void Tick(float deltaTime)
        {
            Deltas.Add(deltaTime);
            Hear();
        }

        public void LateTick(float deltaTime) => Hear();
    }
}
