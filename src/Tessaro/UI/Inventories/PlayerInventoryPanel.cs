using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;

namespace Tessaro.UI.Inventories;

/// <summary>
/// Shows the pockets and the backpack. It must stay inactive until the player's first frame has made them.
/// </summary>
public sealed class PlayerInventoryPanel : BehaviourBase
{
    [Authored] private InventoryItem itemSample = null!;
    [Authored] private Transform pocketsRoot = null!;
    [Authored] private Transform backpackRoot = null!;
    [Inject] private ModelService _modelService = null!;
    private PlayerDataModel _player = null!;
    private InventoryItemPopulator _pockets = null!;
    private InventoryItemPopulator _backpack = null!;

    public void Refresh()
    {
        _pockets.UpdateElements(_player.PlayerInventory!.Pockets.InventoryItems, 0);
        _backpack.UpdateElements(_player.PlayerInventory.Backpack.InventoryItems, 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _player = _modelService.GetOrCreateSingletonModel<PlayerDataModel>();

        // Made once: a new populator would not know the cells of the old one, and would double them.
        _pockets ??= new InventoryItemPopulator(itemSample, pocketsRoot);
        _backpack ??= new InventoryItemPopulator(itemSample, backpackRoot);
        _player.PlayerInventory!.Pockets.AddSubscription(Refresh);
        _player.PlayerInventory.Backpack.AddSubscription(Refresh);
    }
}
