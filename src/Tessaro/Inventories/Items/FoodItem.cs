using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Inventories.Items.Interfaces;

namespace Tessaro.Inventories.Items;

/// <summary>A stack of something that changes the player's statistics, without bounds, when it is eaten.</summary>
public sealed class FoodItem : InventoryItemBase, IConsumableItem, IStackableItem
{
    [Authored] private int healthDelta;
    [Authored] private int hungerDelta;
    [Authored] private int thirstDelta;
    [Authored] private int oxygenDelta;
    [Inject] private ModelService? _modelService;

    public int MaxStack { get; set; } = -1;

    public int Quantity { get; set; }

    public bool Consume()
    {
        // The selection keeps a stack after its last unit is gone.
        if (Quantity <= 0)
        {
            return false;
        }

        if (_modelService is null)
        {
            DependencyContainer.Instance.InjectDependencies(this);
        }

        if (_modelService?.GetOrCreateSingletonModel<PlayerStateModel>() is not { } stats)
        {
            Log.Error($"[Food Item] No stats found for {id}");
            return false;
        }

        stats.Health += healthDelta;
        stats.Hunger += hungerDelta;
        stats.Thirst += thirstDelta;
        stats.OxygenLeft += oxygenDelta;
        Quantity--;
        Inventory?.Refresh();
        return true;
    }
}
