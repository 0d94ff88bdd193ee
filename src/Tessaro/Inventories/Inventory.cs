using Tessaro.BaseClasses;
using Tessaro.Inventories.Items;
using Tessaro.Inventories.Items.Interfaces;

namespace Tessaro.Inventories;

/// <summary>
/// A fixed number of slots in which items stack by identifier, and which tells subscribers of changes.
/// </summary>
public class Inventory(int capacity) : GeneralClassBase
{
    protected int Capacity = capacity;
    protected readonly Dictionary<object, Action> InventoryChangedSubscriptions =
        new(ReferenceEqualityComparer.Instance);

    /// <summary>The slots themselves; an empty one is null. Whoever changes them calls <see cref="Refresh"/>.</summary>
    public InventoryItemBase?[] InventoryItems { get; protected set; } = new InventoryItemBase?[capacity];

    public bool HasItems => Array.Exists(InventoryItems, item => item is not null);

    /// <summary>Stores an item and tells whether all of it was taken. No item counts as taken.</summary>
    public bool TakeItem(InventoryItemBase? item, bool tryStack) => item switch
    {
        null => true,
        IStackableItem stackable when tryStack => TakeStack(stackable),
        _ => TakeItem(item, Array.IndexOf(InventoryItems, null)),
    };

    /// <summary>Merges into stacks of the same identifier, then stores the rest. What merged stays merged.</summary>
    public bool TakeStack(IStackableItem item)
    {
        var incoming = (InventoryItemBase)item;
        foreach (var held in InventoryItems)
        {
            if (held is not IStackableItem stack || held.id != incoming.id)
            {
                continue;
            }

            var moved = stack.MaxStack > 0 ? Math.Min(item.Quantity, stack.MaxStack - stack.Quantity) : item.Quantity;
            stack.Quantity += moved;
            item.Quantity -= moved;
            if (item.Quantity == 0)
            {
                Refresh();
                return true;
            }
        }

        return TakeItem(incoming, tryStack: false);
    }

    /// <summary>Stores an item in one slot, if there is such a slot and it is empty.</summary>
    public bool TakeItem(InventoryItemBase? item, int position)
    {
        if (position < 0 || position >= InventoryItems.Length || InventoryItems[position] is not null)
        {
            return false;
        }

        if (item is not null)
        {
            InventoryItems[position] = item;
            item.Inventory = this;
            Refresh();
        }

        return true;
    }

    /// <summary>Notes a capacity; the number of slots never changes.</summary>
    public void SetCapacity(int capacity) => Capacity = capacity;

    /// <summary>Subscribes the action's target until that is destroyed. An owner keeps its first action.</summary>
    public void AddSubscription(Action action)
    {
        var owner = action.Target ?? throw new ArgumentException("The action belongs to no object.", nameof(action));
        if (InventoryChangedSubscriptions.TryAdd(owner, action))
        {
            UnsubscribeService.AddUnsubscription(this, owner);
        }
    }

    public void RemoveAllSubscriptions(object owner) => InventoryChangedSubscriptions.Remove(owner);

    /// <summary>Drops the stacks that are used up, then tells the subscribers.</summary>
    public void Refresh()
    {
        for (var slot = 0; slot < InventoryItems.Length; slot++)
        {
            if (InventoryItems[slot] is IStackableItem { Quantity: <= 0 })
            {
                InventoryItems[slot] = null;
            }
        }

        // A copy is walked, so that an action may subscribe and unsubscribe.
        foreach (var owner in InventoryChangedSubscriptions.Keys.ToArray())
        {
            InventoryChangedSubscriptions.GetValueOrDefault(owner)?.Invoke();
        }
    }
}
