/*
 * Binds one inventory to the crate panel: Setup hands over its slots and subscribes ShowCrate,
 * which redraws them and enables the button only while there are items. A click passes the slots
 * to the player's inventory and then refreshes the crate's.
 */
using Tessaro.DataModels;
using Tessaro.Engine.Canvas;
using Tessaro.Inventories;

namespace Tessaro.UI.Inventories;

/// <summary>
/// The inventory screen with one crate's slots beside the player's, and a button that takes all that fits.
/// </summary>
public sealed class CrateInventoryScreen : PlayerInventoryScreen
{
    [Authored] private CrateInventoryPanel crateView = null!;
    [Authored] private Button takeAllButton = null!;
    private PlayerDataModel _playerData = null!;
    private Inventory _inventory = null!;

    public void Setup(Inventory inventory)
    {
        _inventory = inventory;
        crateView.SetItems(inventory.InventoryItems);
        inventory.AddSubscription(ShowCrate);
        inventory.Refresh();
    }

    protected override void OnFirstFrame()
    {
        // Without this call the close and use buttons of the base screen would stay unwired.
        base.OnFirstFrame();
        _playerData = ModelService.GetOrCreateSingletonModel<PlayerDataModel>();
        takeAllButton.Clicked += TakeAll;
    }

    private void ShowCrate()
    {
        crateView.SetItems(_inventory.InventoryItems);
        takeAllButton.Interactable = _inventory.HasItems;
    }

    private void TakeAll()
    {
        _playerData.PlayerInventory!.TakeItems(_inventory.InventoryItems);
        _inventory.Refresh();
    }
}
