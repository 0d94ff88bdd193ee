/*
 * Turns an identifier chosen in content into an item that the game may change freely. GetBaseItem
 * finds the entry in the settings, clones it, and carries the subclass's own fields over by
 * reflection; GetItem is the same path with a typed result.
 */
using System.Reflection;
using Tessaro.DependencyManager;
using Tessaro.Inventories.Items.Interfaces;
using Tessaro.Settings;

namespace Tessaro.Inventories.Items;

/// <summary>
/// An instance of one kind of item. Each field of a subclass sets the copy's property of the same name.
/// </summary>
public abstract class ItemInstanceBase<T> : ItemInstanceBase, IInjectTarget, IItemInstance
    where T : InventoryItemBase
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Inject] protected ItemsSettings? ItemsSettings;
    [Authored] private string _id = null!;

    public override InventoryItemBase? GetBaseItem()
    {
        if (ItemsSettings is null)
        {
            DependencyContainer.Instance.InjectDependencies(this);
        }

        // The pattern covers three failures at once: no settings, no such entry, and an entry of
        // another kind than T.
        if (ItemsSettings?.items.Find(entry => entry is not null && entry.id == _id)?.Clone() is not T copy)
        {
            Log.Error($"[Items] Could not find item with id: {_id}, aborting");
            return null;
        }

        // DeclaredOnly on both sides leaves out inherited members, so _id is never carried over.
        var properties = copy.GetType().GetProperties(Declared);
        foreach (var field in GetType().GetFields(Declared))
        {
            // The field quantity = 5 sets Quantity to 5; a field without a counterpart is skipped.
            Array.Find(properties, property => Corresponds(field, property))?.SetValue(copy, field.GetValue(this));
        }

        return copy;
    }

    public T? GetItem() => GetBaseItem() as T;

    private static bool Corresponds(FieldInfo field, PropertyInfo property) =>
        property.PropertyType == field.FieldType
        && property.Name.Equals(field.Name, StringComparison.OrdinalIgnoreCase);
}
