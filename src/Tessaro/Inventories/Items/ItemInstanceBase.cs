namespace Tessaro.Inventories.Items;

/// <summary>How content places an item: by the identifier of a catalogue entry, with values of its own.</summary>
public abstract class ItemInstanceBase
{
    /// <summary>
    /// A fresh copy of the named entry; null, after an error line, if there is none of the right kind.
    /// </summary>
    public abstract InventoryItemBase? GetBaseItem();
}
