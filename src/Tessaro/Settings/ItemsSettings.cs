/*
 * Holds the item definitions, and on validation logs the first id that several entries share,
 * without rejecting the list.
 */
using Tessaro.Inventories.Items;

namespace Tessaro.Settings;

/// <summary>The catalogue. Its entries are never handed out, only copied.</summary>
public sealed class ItemsSettings : Asset, IValidated
{
    [Authored] public List<InventoryItemBase?> items = [];

    public void Validate()
    {
        // OfType drops the null entries, whose id could not be read.
        var ids = items.OfType<InventoryItemBase>().GroupBy(item => item.id);
        if (ids.FirstOrDefault(group => group.Count() > 1) is { } duplicate)
        {
            Log.Error($"[Items Settings] Duplicate item IDs found - \"{duplicate.Key}\"!!! ");
        }
    }
}
