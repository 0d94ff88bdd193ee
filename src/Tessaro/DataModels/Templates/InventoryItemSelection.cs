/*
 * Bare storage behind InventoryItemSelectionModel: both items start null, and a write here
 * notifies nobody.
 */
using Tessaro.Inventories.Items;

namespace Tessaro.DataModels.Templates;

/// <summary>The values of <see cref="InventoryItemSelectionModel"/>.</summary>
public sealed class InventoryItemSelection
{
    public InventoryItemBase? Selected;
    public InventoryItemBase? PointerDown;
}
