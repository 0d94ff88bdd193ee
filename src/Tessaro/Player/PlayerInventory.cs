/*
 * On the first frame it builds the pockets and the backpack from their authored capacities,
 * publishes itself and the weapon in hand through PlayerDataModel, and then fills the pockets with
 * the starting items. TakeItem is the way in for a single item, and TakeItems runs a whole array
 * through it. Pockets and Backpack are null until that first frame, so nothing may be taken before
 * it.
 */
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Inventories;
using Tessaro.Inventories.Items;
using Tessaro.UI.Inventories;
using Tessaro.UI.Views;
using Tessaro.Weapons;

namespace Tessaro.Player;

/// <summary>What the player carries: pockets, a backpack for what they refuse, and the weapon in hand.</summary>
public sealed class PlayerInventory : BehaviourBase, IValidated
{
    [Authored] private int pocketsCapacity = 8;
    [Authored] private int backpackCapacity = 8;
    [Authored] private MeleeWeaponItemInstance? basicWeapon;
    [Authored] public List<ItemInstanceBase?> pocketItems = [];
    [Inject] private ModelService _modelService = null!;
    [Inject] private InputActions _input = null!;
    [Inject] private ViewService _viewService = null!;

    public Inventory Pockets { get; private set; } = null!;

    public Inventory Backpack { get; private set; } = null!;

    /// <summary>
    /// The backpack is asked only after the pockets have refused, since the second call runs only
    /// if the first returns false.
    /// </summary>
    public bool TakeItem(InventoryItemBase? item) =>
        Pockets.TakeItem(item, tryStack: true) || Backpack.TakeItem(item, tryStack: true);

    /// <summary>Takes what fits, and empties the cells of <paramref name="items"/> that it took.</summary>
    public void TakeItems(InventoryItemBase?[] items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (TakeItem(items[i]))
            {
                items[i] = null;
            }
        }
    }

    public void Validate() =>
        ContentException.Expect(pocketsCapacity >= 0 && backpackCapacity >= 0, "capacities of 0 or more");

    protected override void OnFirstFrame()
    {
        Pockets = new Inventory(pocketsCapacity);
        Backpack = new Inventory(backpackCapacity);
        var playerData = _modelService.GetOrCreateSingletonModel<PlayerDataModel>();
        var playerState = _modelService.GetOrCreateSingletonModel<PlayerStateModel>();
        playerData.PlayerInventory = this;
        // Each link may be null. Without a basic weapon the model gets null, and the Equip below
        // is skipped.
        playerData.ActiveWeapon = (WeaponBase?)basicWeapon?.GetItem()?.Weapon?.Clone();
        // PlayerMovementAnimation runs its first frame earlier and has set Animator by now. The
        // callback copies the cooldown into the state model, where AttackButton watches it.
        playerData.ActiveWeapon?.Equip(
            SceneObject, playerData.Animator!, cooling => playerState.WeaponCoolDown = cooling);
        _input.Player.Inventory.Started += _ => _viewService.PopView<PlayerInventoryScreen>();

        // These go to the pockets directly and not through TakeItem, so one that the pockets
        // refuse is lost even if the backpack has room.
        foreach (var item in pocketItems.Select(entry => entry?.GetBaseItem()))
        {
            if (!Pockets.TakeItem(item, tryStack: true))
            {
                Log.Error($"Starting item {item!.id} does not fit into the pockets and is dropped", SceneObject);
            }
        }
    }
}
