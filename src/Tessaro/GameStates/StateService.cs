using Tessaro.BaseClasses;
using Tessaro.DependencyManager;
using Tessaro.TickDipatcher;

namespace Tessaro.GameStates;

/// <summary>
/// A blackboard through which objects react to each other without knowing each other. An event is current until the
/// end of the next late pass; a status holds until it is withdrawn.
/// </summary>
public abstract class StateService : GeneralClassBase, ILateTickable
{
    [Inject] protected Ticker Ticker = null!;
    protected readonly Dictionary<string, EventBase> CurrentEvents = [];
    protected readonly Dictionary<string, EventBase> PastEvents = [];
    protected readonly Dictionary<string, StateStatus> ActiveStatuses = [];
    protected readonly Dictionary<string, StateStatus> InactiveStasuses = [];
    protected readonly Dictionary<object, List<StateSubscription>> Subscriptions =
        new(ReferenceEqualityComparer.Instance);
    protected bool UpdateNeeded;

    protected StateService() => Ticker.Register(this, 0);

    private static float Now => World.Current.Time.Now;

    public void EmitEvent(string key) => Emit(key, new BasicEvent(Now));

    public void EmitEvent<T>(string key, T payload) => Emit(key, new PayloadEvent<T>(payload, Now));

    public bool EventActive(string key) => CurrentEvents.ContainsKey(key);

    public bool EventPassed(string key) => PastEvents.ContainsKey(key);

    public EventBase? GetEvent(string key) => CurrentEvents.GetValueOrDefault(key) ?? PastEvents.GetValueOrDefault(key);

    public void SetStatus(string key) => MoveStatus(key, from: InactiveStasuses, to: ActiveStatuses);

    public void UnsetStatus(string key) => MoveStatus(key, from: ActiveStatuses, to: InactiveStasuses);

    public bool StatusActive(string key) => ActiveStatuses.ContainsKey(key);

    public bool StatusPassed(string key) => InactiveStasuses.ContainsKey(key);

    public StateStatus? GetStatus(string key) =>
        ActiveStatuses.GetValueOrDefault(key) ?? InactiveStasuses.GetValueOrDefault(key);

    /// <summary>Files a subscription under the callback's target, with which it goes away.</summary>
    public StateSubscription? AddStateSubscription(
        Predicate<StateService> condition, Action callback, bool destroyAfterInvoke = false)
    {
        if (callback.Target is not { } subscriber)
        {
            Log.Error("[State Container] Trying to add state subscription with callback target == NULL, "
                + "which is not allowed!!!");
            return null;
        }

        var subscription = new StateSubscription(condition, callback, destroyAfterInvoke);
        Subscriptions.TryAdd(subscriber, []);
        Subscriptions[subscriber].Add(subscription);
        UnsubscribeService.AddUnsubscription(this, subscriber);
        return subscription;
    }

    public void RemoveSubscription(StateSubscription subscription, object? subscriber = null)
    {
        if ((subscriber ?? subscription.Callback.Target) is { } owner)
        {
            Subscriptions.GetValueOrDefault(owner)?.Remove(subscription);
        }
    }

    public void RemoveAllSubscriptions(object subscriber) => Subscriptions.Remove(subscriber);

    public void LateTick(float deltaTime)
    {
        if (!UpdateNeeded)
        {
            return;
        }

        // Copies are walked, so that a callback may subscribe and unsubscribe.
        foreach (var (subscriber, subscriptions) in Subscriptions.ToArray())
        {
            foreach (var subscription in Enumerable.Reverse(subscriptions).ToArray())
            {
                Evaluate(subscriber, subscription);
            }
        }

        foreach (var (key, record) in CurrentEvents)
        {
            PastEvents[key] = record;
        }

        CurrentEvents.Clear();
        UpdateNeeded = false;
    }

    private void Evaluate(object subscriber, StateSubscription subscription)
    {
        var isStillFiled = Subscriptions.GetValueOrDefault(subscriber)?.Contains(subscription) == true;
        if (!isStillFiled || !subscription.Condition(this))
        {
            return;
        }

        subscription.Callback();
        if (subscription.DestroyAfterInvoke)
        {
            RemoveSubscription(subscription, subscriber);
        }
    }

    private void Emit(string key, EventBase record)
    {
        UpdateNeeded = true;
        CurrentEvents[key] = record;
    }

    private void MoveStatus(string key, Dictionary<string, StateStatus> from, Dictionary<string, StateStatus> to)
    {
        UpdateNeeded = true;
        to[key] = new StateStatus(Now);
        from.Remove(key);
    }

    private sealed class BasicEvent(float emitTime) : EventBase(emitTime);
}
