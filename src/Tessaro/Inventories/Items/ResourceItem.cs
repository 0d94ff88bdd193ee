using Tessaro.Inventories.Items.Interfaces;

namespace Tessaro.Inventories.Items;

/// <summary>A material that is carried in stacks.</summary>
public sealed class ResourceItem : InventoryItemBase, IStackableItem
{
    public int MaxStack { get; set; } = -1;

    public int Quantity { get; set; }
}
