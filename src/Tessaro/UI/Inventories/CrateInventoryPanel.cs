/*
 * Draws an array of slots as cells under crateRoot. SetItems keeps the array and Refresh redraws
 * from it, both through a populator made at the first enable, so the panel must have been enabled
 * before either is called.
 */
using Tessaro.BaseClasses;
using Tessaro.Inventories.Items;

namespace Tessaro.UI.Inventories;

/// <summary>Shows the slots of a crate.</summary>
public sealed class CrateInventoryPanel : BehaviourBase
{
    [Authored] private InventoryItem itemSample = null!;
    [Authored] private Transform crateRoot = null!;
    private InventoryItemPopulator _crateView = null!;
    private InventoryItemBase?[]? _items;

    public void SetItems(InventoryItemBase?[] items)
    {
        _items = items;
        Refresh();
    }

    public void Refresh() => _crateView.UpdateElements(_items, 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        _crateView ??= new InventoryItemPopulator(itemSample, crateRoot);
    }
}
