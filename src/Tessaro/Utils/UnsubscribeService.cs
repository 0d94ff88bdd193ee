using Tessaro.GameStates;
using Tessaro.Inventories;
using Tessaro.LevelInteraction;
using Tessaro.TickDipatcher;

namespace Tessaro.Utils;

/// <summary>Keeps, for each subscriber, the steps that undo its registrations.</summary>
public sealed class UnsubscribeService
{
    private readonly Dictionary<object, Action> _unsubscribeActions = new(ReferenceEqualityComparer.Instance);

    public void AddUnsubscription(Ticker ticker, ITickableBase obj) =>
        _unsubscribeActions.AddAction(obj, () => ticker.UnRegister(obj));

    public void AddUnsubscription(Inventory inv, object obj) =>
        _unsubscribeActions.AddAction(obj, () => inv.RemoveAllSubscriptions(obj));

    public void AddUnsubscription(TriggerAccessor trigger, object obj) =>
        _unsubscribeActions.AddAction(obj, () => trigger.RemoveAllCallbacks(obj));

    public void AddUnsubscription(StateService state, object obj) =>
        _unsubscribeActions.AddAction(obj, () => state.RemoveAllSubscriptions(obj));

    /// <summary>
    /// Runs a subscriber's steps in filing order. They stay filed, and running them again does no harm.
    /// </summary>
    public bool UnsubscribeAll(object obj)
    {
        var found = _unsubscribeActions.TryGetValue(obj, out var undo);
        undo?.Invoke();
        return found;
    }
}
