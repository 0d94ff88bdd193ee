namespace Tessaro.Inventories.Items.Interfaces;

public interface IConsumableItem
{
    /// <summary>Uses one unit, and tells whether that took effect.</summary>
    bool Consume();
}
