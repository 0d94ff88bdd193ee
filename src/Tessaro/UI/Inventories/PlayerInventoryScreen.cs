/*
 * Redraws the carried items whenever it is shown, and keeps the use button in step with the
 * selection model. The binding calls WireUseButton with the selected item, and only an
 * IConsumableItem enables the button and gets a click handler.
 */
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Canvas;
using Tessaro.Inventories.Items;
using Tessaro.Inventories.Items.Interfaces;
using Tessaro.UI.InteractiveElements.Presenters;

namespace Tessaro.UI.Inventories;

/// <summary>Shows what the player carries, and lets the selected food be eaten.</summary>
public class PlayerInventoryScreen : PresenterBase
{
    [Authored] private PlayerInventoryPanel playerInventory = null!;
    [Authored] private Button useButton = null!;
    [Authored] private Button closeButton = null!;
    [Inject] protected ModelService ModelService = null!;

    public override void ShowFrom(PresenterBase? previous, bool skipAnimation = false)
    {
        base.ShowFrom(previous, skipAnimation);
        // The panel's populators are made in its OnEnable, so it must have been enabled by now.
        playerInventory.Refresh();
    }

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += ViewService.HideAndReset;
        var selection = ModelService.GetOrCreateSingletonModel<InventoryItemSelectionModel>();
        selection.SelectedAccessor.BindDownwards(WireUseButton);
    }

    private void WireUseButton(InventoryItemBase? selected)
    {
        // The old handler goes first, or one click would also consume the items selected earlier.
        useButton.RemoveClickListeners();
        useButton.Interactable = selected is IConsumableItem;
        if (selected is IConsumableItem consumable)
        {
            useButton.Clicked += () => consumable.Consume();
        }
    }
}
