/*
 * Resolves its authored entry on the first frame and offers the result to the player's inventory
 * when a hold completes. PickUp tries the transfer, lets Remove take the object out of the level
 * if nothing is left over, and reports the outcome. After a partial transfer the object stays,
 * with the reduced stack still in _item.
 */
using Tessaro.DependencyManager;
using Tessaro.Engine.Animation;
using Tessaro.Engine.Tweening;
using Tessaro.Inventories.Items;
using Tessaro.Inventories.Items.Interfaces;
using Tessaro.UI.Notifications;

namespace Tessaro.LevelInteraction;

/// <summary>An item lying in the level, which its hold moves into the player's inventories if there is room.</summary>
public sealed class PickupableObject : InteractiveObject
{
    private const string NoSpace = "No space in inventory";

    private static readonly int Victory = AnimationController.Hash("Victory");

    [Authored] private ItemInstanceBase item = null!;
    [Inject] private NotificationCanvas _notifications = null!;
    private InventoryItemBase? _item;

    /// <summary>What lies here, until it is taken.</summary>
    internal InventoryItemBase? Contents => _item;

    public override Sequence Interact() => base.Interact().AppendCallback(PickUp);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _item = item.GetBaseItem();
        Active = _item is not null;
    }

    private void PickUp()
    {
        if (_item is not { } lying)
        {
            return;
        }

        // Read before the transfer, because merging lowers Quantity on this very object.
        var before = (lying as IStackableItem)?.Quantity ?? 0;
        var taken = Player.PlayerInventory!.TakeItem(lying);
        if (taken)
        {
            Remove();
        }

        // If 3 of 5 units fit, TakeItem fails with 2 left and the text says 3. A stack stored
        // whole keeps its Quantity, so that case shows the earlier count instead of a difference.
        _notifications.ShowNotification(lying switch
        {
            IStackableItem when taken => $"Got <b>{before}</b> {lying.id}",
            IStackableItem rest when rest.Quantity < before => $"Got <b>{before - rest.Quantity}</b> {lying.id}",
            _ => taken ? $"Got <b>{lying.id}</b>" : NoSpace,
        });
    }

    private void Remove()
    {
        _item = null;
        // Touched and Focused are cleared before the object is destroyed, so the player's model
        // does not go on pointing at it.
        Player.Touched = null;
        if (Player.Focused == this)
        {
            Player.Focused = null;
        }

        Active = false;
        SceneObject.Destroy();
        Player.Animator!.SetTrigger(Victory);
    }
}
