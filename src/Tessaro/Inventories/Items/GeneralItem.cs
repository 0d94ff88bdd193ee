namespace Tessaro.Inventories.Items;

/// <summary>An item that can only be carried, one to a slot.</summary>
public sealed class GeneralItem : InventoryItemBase;
