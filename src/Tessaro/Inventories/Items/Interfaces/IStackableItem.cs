namespace Tessaro.Inventories.Items.Interfaces;

/// <summary>An item of which many units share one slot.</summary>
public interface IStackableItem
{
    /// <summary>The most units of one stack; 0 or less means no limit.</summary>
    int MaxStack { get; }

    int Quantity { get; set; }
}
