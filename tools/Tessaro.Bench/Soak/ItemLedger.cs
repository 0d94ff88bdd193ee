/*
 * Compares the items in the game with those that should exist. The constructor takes the first
 * count as the baseline, each later assignment of Hunger takes one unit off it, and Check counts
 * again and throws on a difference.
 */
using Tessaro.Bench.Playing;
using Tessaro.Inventories.Items;
using Tessaro.Inventories.Items.Interfaces;
using Tessaro.LevelInteraction;

namespace Tessaro.Bench.Soak;

/// <summary>Accounts for every unit of every item: lying in the level, in a crate, carried or eaten.</summary>
public sealed class ItemLedger
{
    private readonly Playthrough _game;
    private readonly Dictionary<string, int> _expected;

    public ItemLedger(Playthrough game)
    {
        _game = game;
        _expected = Units(Items());

        // Nothing but a meal assigns Hunger. The binding's own first call is no meal.
        var isBound = false;
        game.Stats.HungerAccessor.BindDownwards(_ =>
        {
            if (isBound)
            {
                Meals++;
                // Relies on the eaten item still being selected when Hunger is assigned.
                _expected[game.Selection.Selected!.id]--;
            }
        });
        isBound = true;
    }

    public int Meals { get; private set; }

    public void Check()
    {
        var items = Items();
        CheckFailedException.Require(items.Distinct().Count() == items.Count, "an item sits in two places");
        var found = Units(items);
        // An id missing on one side counts as 0, so both lost and surplus items show, and food
        // that is eaten up matches 0 with 0.
        foreach (var id in _expected.Keys.Union(found.Keys))
        {
            var (should, are) = (_expected.GetValueOrDefault(id), found.GetValueOrDefault(id));
            CheckFailedException.Require(should == are, $"there should be {should} of {id}, but there are {are}");
        }
    }

    /// <summary>
    /// Stacks add up by id: 12 and 3 of one id make 15. An item that cannot stack counts 1.
    /// </summary>
    private static Dictionary<string, int> Units(List<InventoryItemBase> items) => items
        .AggregateBy(item => item.id, 0, (sum, item) => sum + ((item as IStackableItem)?.Quantity ?? 1))
        .ToDictionary();

    /// <summary>
    /// A destroyed pickup yields nothing, since its item may by now be carried and would be counted
    /// twice.
    /// </summary>
    private static IEnumerable<InventoryItemBase?> ContentsOf(InteractiveObject holder) => holder switch
    {
        CrateObject crate => crate.Contents,
        PickupableObject { IsDestroyed: false } pickup => [pickup.Contents],
        _ => [],
    };

    private List<InventoryItemBase> Items() =>
        [.. _game.Carried, .. _game.Objects.SelectMany(ContentsOf).OfType<InventoryItemBase>()];
}
