/*
 * Fills an inventory from authored entries on the first frame and shows it when a hold completes.
 * Every entry passes through TakeItem with stacking, so equal stackable items merge before they
 * use up slots. With disableIfEmpty set, later refreshes of the inventory also decide whether the
 * crate can be focused.
 */
using Tessaro.DependencyManager;
using Tessaro.Engine.Tweening;
using Tessaro.Inventories;
using Tessaro.Inventories.Items;
using Tessaro.UI.Inventories;
using Tessaro.UI.Views;

namespace Tessaro.LevelInteraction;

/// <summary>An object whose hold opens the crate screen on its own inventory.</summary>
public sealed class CrateObject : InteractiveObject, IValidated
{
    [Authored] private int capacity = 15;
    [Authored] private List<ItemInstanceBase?> crateItems = [];
    [Authored] private bool disableIfEmpty;
    [Inject] private ViewService _viewService = null!;
    private Inventory Crate = null!;

    /// <summary>What the crate holds or, before its first frame, is going to hold.</summary>
    internal IEnumerable<InventoryItemBase?> Contents => HasStarted ? Crate.InventoryItems : ResolveItems();

    public override Sequence Interact() => base.Interact().AppendCallback(OpenScreen);

    public void Validate() => ContentException.Expect(capacity >= 0, "a capacity of 0 or more");

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Crate = new Inventory(capacity);
        foreach (var item in ResolveItems())
        {
            Active = true;
            if (!Crate.TakeItem(item, tryStack: true))
            {
                // Null counts as taken, so the item is not null here. If part of a stack had
                // merged, only the rest is dropped.
                Log.Error($"Item {item!.id} does not fit into {Name} and is dropped", SceneObject);
            }
        }

        if (disableIfEmpty)
        {
            // Subscribing after the loop keeps the refreshes of the filling from reaching
            // FollowContents.
            Crate.AddSubscription(FollowContents);
        }
    }

    /// <summary>
    /// Evaluated lazily: each enumeration clones the entries anew.
    /// </summary>
    private IEnumerable<InventoryItemBase?> ResolveItems() => crateItems.Select(entry => entry?.GetBaseItem());

    private void OpenScreen() => _viewService.PopView<CrateInventoryScreen>()!.Setup(Crate);

    private void FollowContents()
    {
        Active = Crate.HasItems;
        Marker.SetActive(Active);
    }
}
