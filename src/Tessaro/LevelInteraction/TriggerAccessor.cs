/*
 * Keeps one table for entering and one for leaving, each from a subscriber to its callbacks.
 * Adding also registers the subscriber with the unsubscribe service, and the contact methods pass
 * the matching table to Relay. Removal works per callback, per direction or for a subscriber as a
 * whole.
 */
using Tessaro.BaseClasses;
using Tessaro.Engine.Physics;
using Tessaro.Utils;

namespace Tessaro.LevelInteraction;

/// <summary>
/// Relays the contacts of the trigger on its object to subscribers, each the target of its callbacks.
/// </summary>
public sealed class TriggerAccessor : BehaviourBase, IContactReceiver
{
    /// <summary>
    /// Compared by reference, so two subscribers that count as equal still have separate entries.
    /// </summary>
    private readonly Dictionary<object, Action<Collider>> _onEnterCallbacks = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, Action<Collider>> _onExitCallbacks = new(ReferenceEqualityComparer.Instance);

    // Relaying walks this copy of the subscribers, so that a callback may add and remove them.
    private readonly List<object> _recipients = [];

    public void AddOnEnterCallback(Action<Collider> callback) => Add(_onEnterCallbacks, callback);

    public void AddOnExitCallback(Action<Collider> callback) => Add(_onExitCallbacks, callback);

    public void RemoveOnEnterCallback(Action<Collider> callback) => Remove(_onEnterCallbacks, callback);

    public void RemoveOnExitCallback(Action<Collider> callback) => Remove(_onExitCallbacks, callback);

    public void RemoveOnEnterCallbacks(object obj) => _onEnterCallbacks.Remove(obj);

    public void RemoveOnExitCallbacks(object obj) => _onExitCallbacks.Remove(obj);

    public void RemoveAllCallbacks(object obj)
    {
        RemoveOnEnterCallbacks(obj);
        RemoveOnExitCallbacks(obj);
    }

    void IContactReceiver.OnTriggerEnter(Collider other) => Relay(_onEnterCallbacks, other);

    void IContactReceiver.OnTriggerExit(Collider other) => Relay(_onExitCallbacks, other);

    private static void Remove(Dictionary<object, Action<Collider>> callbacks, Action<Collider> callback)
    {
        // Add refuses callbacks without a target, so there can be no entry to remove.
        if (callback.Target is not { } owner)
        {
            return;
        }

        // Subtraction takes one callback out of the combined delegate. It gives null when none
        // remains or the owner is unknown, and then the key goes too, so no null is stored.
        if (callbacks.GetValueOrDefault(owner) - callback is { } remaining)
        {
            callbacks[owner] = remaining;
        }
        else
        {
            callbacks.Remove(owner);
        }
    }

    private void Add(Dictionary<object, Action<Collider>> callbacks, Action<Collider> callback)
    {
        // The target serves as the key and as the owner to unsubscribe, so a callback without one
        // is refused.
        var owner = callback.Target
            ?? throw new ArgumentException("The callback belongs to no object.", nameof(callback));
        callbacks.AddAction(owner, callback);
        UnsubscribeService.AddUnsubscription(this, owner);
    }

    private void Relay(Dictionary<object, Action<Collider>> callbacks, Collider other)
    {
        _recipients.Clear();
        _recipients.AddRange(callbacks.Keys);
        foreach (var subscriber in _recipients)
        {
            // Looked up again at each step: a subscriber that an earlier callback removed is
            // skipped, and one added during the walk waits for the next contact.
            callbacks.GetValueOrDefault(subscriber)?.Invoke(other);
        }
    }
}
