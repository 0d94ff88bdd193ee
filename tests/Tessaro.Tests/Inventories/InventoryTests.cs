/*
 * Checks how an inventory takes items by stacking, by free slot and by chosen slot, how food is
 * used up, and how item settings are resolved and validated. Each test starts a world with Begin
 * or Load, then works on a bare inventory or on what the survivor carries. Slots are compared as
 * text such as "7 Nail", with "-" for an empty one. Tests that provoke errors collect them with
 * Logged.TakeErrors and compare the exact lines.
 */
using CsCheck;
using Tessaro.Inventories;
using Tessaro.Inventories.Items;
using Tessaro.Settings;

namespace Tessaro.Tests.Inventories;

public sealed class InventoryTests : GameTest
{
    /// <summary>
    /// With a limit of 5, one of the three nails joins the four and the other two need a second
    /// slot; with a single slot they stay in the incoming item and the call returns false, although
    /// one nail was taken. Where the rest gets a slot, the incoming item itself lies there, so left
    /// is its stored quantity. In the last row the held stack ends at its limit of 2 and the
    /// incoming item at 5, still seven in total.
    /// </summary>
    [Theory]
    [InlineData(2, -1, true, true, "7 Nail,-", 0)]
    [InlineData(2, -1, false, true, "4 Nail,3 Nail", 3)]
    [InlineData(2, 5, true, true, "5 Nail,2 Nail", 2)]
    [InlineData(1, 5, true, false, "5 Nail", 2)]
    [InlineData(2, 2, true, true, "2 Nail,5 Nail", 5)]
    public void Three_more_join_a_stack_of_four_as_far_as_they_fit(int slots, int limit, bool stack, bool taken, string held, int left)
    {
        Begin();
        var (inventory, incoming) = (new Inventory(slots), new ResourceItem { id = "Nail", Quantity = 3 });
        inventory.TakeItem(new ResourceItem { id = "Nail", Quantity = 4, MaxStack = limit }, tryStack: true);

        Assert.Equal(taken, inventory.TakeItem(incoming, stack));

        Assert.Equal(held.Split(','), inventory.InventoryItems.Select(Describe));
        Assert.Equal(left, incoming.Quantity);
    }

    [Fact]
    public void Whatever_is_offered_no_unit_is_lost_or_made()
    {
        Begin();
        // Three ids over four slots make stacks meet and space run out; the limits include -1 and
        // 0. CsCheck would spread samples over several threads, but one keeps them in the world
        // begun above.
        Gen.Select(Gen.Int[0, 2], Gen.Int[1, 9], Gen.Int[-1, 6], Gen.Bool).Array[0, 20].Sample(
            offers =>
            {
                var (inventory, refused) = (new Inventory(4), 0);
                foreach (var (id, quantity, limit, stack) in offers)
                {
                    var item = new ResourceItem { id = $"{id}", Quantity = quantity, MaxStack = limit };
                    // A refused offer may have been taken in part, so what counts as refused is
                    // the quantity left in the item, not the quantity offered.
                    refused += inventory.TakeItem(item, stack) ? 0 : item.Quantity;
                }

                return inventory.InventoryItems.OfType<ResourceItem>().Sum(item => item.Quantity) + refused == offers.Sum(o => o.Item2);
            },
            threads: 1);
    }

    /// <summary>
    /// Slot 0 is occupied by the item taken first, slot 1 is free, and 2 and -1 lie outside the two
    /// slots.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void An_item_offered_to_a_slot_is_stored_there_or_refused(int slot, bool taken)
    {
        Begin();
        var (inventory, item) = (new Inventory(2), new GeneralItem());
        inventory.TakeItem(new GeneralItem(), tryStack: false);

        Assert.Equal(taken, inventory.TakeItem(item, slot));

        Assert.Equal(taken, inventory.InventoryItems[1] == item && item.Inventory == inventory);
    }

    [Theory]
    [InlineData("Chocolate bar", 125, 65, 55, 75)]
    [InlineData("Inhaler", 105, 55, 60, 100)]
    public void The_last_unit_of_food_feeds_once_and_leaves_its_slot(string id, int health, int hunger, int thirst, int oxygen)
    {
        Begin(survivor: $$""" "PlayerInventory": { "pocketItems": [{{Food(id)}}] } """);
        var food = (FoodItem)Play.Carried.Single();

        // Both calls go to the same object, left to right: the first uses up the last unit, the
        // second must return false and leave the stats below as one meal made them.
        Assert.Equal((true, false), (food.Consume(), food.Consume()));

        Assert.Equal((health, hunger, thirst, oxygen), (Play.Stats.Health, Play.Stats.Hunger, Play.Stats.Thirst, Play.Stats.OxygenLeft));
        Assert.Empty(Carried);
    }

    [Fact]
    public void Instances_yield_fresh_copies_and_what_does_not_resolve_or_fit_is_reported()
    {
        Begin(Crate("9, 0, 9", "null, " + string.Join(',', Enumerable.Repeat("""{ "kind": "GeneralItemInstance", "_id": "Radio" }""", 13)), "Big box"), $$"""
            "PlayerInventory": { "pocketsCapacity": 1, "pocketItems": [
              {{Food("Apple", 2)}}, {{Food("apple")}}, { "kind": "GeneralItemInstance", "_id": "Apple" }, null, {{Food("Apple", 3)}}, {{Food("Inhaler")}}] }
            """);

        // The apples of 2 and 3 share the only pocket and the null entry is passed over silently.
        // Ids are case-sensitive, and an id is looked up among items of the matching kind, so a
        // general "Apple" is not found.
        Assert.Equal(["5 Apple"], Carried);
        // Were the settings entries themselves handed out, the quantities 2 and 3 would show up
        // here.
        Assert.Equal(0, Service<ItemsSettings>().items.OfType<FoodItem>().Sum(entry => entry.Quantity));
        Assert.Equal(
            [
                "[Items] Could not find item with id: apple, aborting",
                "[Items] Could not find item with id: Apple, aborting",
                "Starting item Inhaler does not fit into the pockets and is dropped",
                "Item Radio does not fit into Big box and is dropped",
            ],
            Logged.TakeErrors().Select(line => line.Text));
    }

    [Fact]
    public void Settings_are_checked_and_put_in_order_on_load()
    {
        Load("""
            { "GameInstaller": { "settings": [
              { "kind": "ItemsSettings", "items": [null, { "kind": "GeneralItem", "id": "a" }, { "kind": "GeneralItem", "id": "b" },
                { "kind": "FoodItem", "id": "b" }, { "kind": "FoodItem", "id": "a" }] },
              { "kind": "XpGainsSettings", "XpByEvent": [{ "eventKey": "x" }, { "eventKey": "y" }, { "eventKey": "x" }] },
              { "kind": "PlayerLevelUpSettings", "shifts": [{ "startLevel": 5, "xpShift": 20 }, { "startLevel": 3, "xpShift": 5 }] }] } }
            """);

        Assert.Equal(
            ["[Items Settings] Duplicate item IDs found - \"a\"!!! ", "[Xp Gains Settings] Duplicate keys found: x, "],
            Logged.TakeErrors().Select(line => line.Text));
        // The shifts are listed with level 5 before level 3, yet both must act: the steps between
        // thresholds are 11, 12, 17, 13 and 28, with the jumps at index 3 and index 5.
        Assert.Equal([10, 21, 33, 50, 63, 91], Enumerable.Range(0, 6).Select(Service<PlayerLevelUpSettings>().ThresholdAfter));
    }
}
