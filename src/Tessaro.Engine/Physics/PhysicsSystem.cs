/*
 * Keeps the registered colliders and triggers and works out contacts by comparing two lists per
 * trigger: what it held after the last step and what the grid finds now. Step drops destroyed
 * members, rebuilds the grid, gathers the contacts and then delivers them. FindNear reads the same
 * grid between steps, so a collider added since the last Step is not found yet.
 */
namespace Tessaro.Engine.Physics;

/// <summary>Finds, in each physics step, which colliders have entered or left which triggers.</summary>
public sealed class PhysicsSystem
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Trigger> _triggers = [];
    private readonly ColliderGrid _grid = new();
    private readonly List<Collider> _overlapping = [];
    private readonly List<Contact> _contacts = [];
    private long _mark;
    private int _seniority;

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Add(Trigger trigger) => _triggers.Add(trigger);

    /// <summary>
    /// Numbers rise with each call, so two bodies never tie when Body decides which one gives way.
    /// </summary>
    internal int NextSeniority() => _seniority++;

    /// <summary>Lists the colliders that were within a circle at the last physics step.</summary>
    internal void FindNear(Vector2 centre, float radius, LayerMask layers, List<Collider> found) =>
        _grid.Find(centre, radius, layers, found);

    internal void Step()
    {
        _colliders.RemoveAll(static collider => collider.IsDestroyed);
        _triggers.RemoveAll(static trigger => trigger.IsDestroyed);
        _grid.Rebuild(_colliders);

        // All contacts are found before any is delivered, since a receiver may change the scene.
        _contacts.Clear();
        foreach (var trigger in _triggers)
        {
            FindContacts(trigger);
        }

        foreach (var contact in _contacts)
        {
            contact.Trigger.SceneObject.Tell(contact, static (IContactReceiver receiver, Contact contact) =>
            {
                if (contact.Entered)
                {
                    receiver.OnTriggerEnter(contact.Other);
                }
                else
                {
                    receiver.OnTriggerExit(contact.Other);
                }
            });
        }
    }

    private void FindContacts(Trigger trigger)
    {
        // A trigger that is switched off keeps this list empty, so what it held is reported as
        // having left.
        _overlapping.Clear();
        if (trigger.IsActiveAndEnabled)
        {
            _grid.Find(trigger.Transform.Position.Flat(), trigger.Radius, trigger.Layers, _overlapping);
        }

        // Both comparisons must come before Inside is overwritten. With A and B inside before and
        // B and C overlapping now, the first reports A as left and the second reports C as
        // entered.
        ReportMissing(trigger, trigger.Inside, from: _overlapping, entered: false);
        ReportMissing(trigger, _overlapping, from: trigger.Inside, entered: true);
        trigger.Inside.Clear();
        trigger.Inside.AddRange(_overlapping);
    }

    private void ReportMissing(Trigger trigger, List<Collider> candidates, List<Collider> from, bool entered)
    {
        // A fresh number outdates the marks of earlier comparisons, so none need clearing, and
        // membership is tested without searching the list.
        _mark++;
        foreach (var collider in from)
        {
            collider.Mark = _mark;
        }

        foreach (var collider in candidates)
        {
            if (collider.Mark != _mark && !collider.IsDestroyed)
            {
                _contacts.Add(new Contact(trigger, collider, entered));
            }
        }
    }

    private readonly record struct Contact(Trigger Trigger, Collider Other, bool Entered);
}
