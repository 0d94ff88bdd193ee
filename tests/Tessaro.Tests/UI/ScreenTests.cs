/*
 * Plays the screens and on-screen controls as a user would, with taps, clicks and touches, and
 * compares the inventory, the statistics and the texts on show. OpenInventory and OpenCrate wait
 * 0.4 s so that a screen has opened before a test clicks in it. With both on show, the cells of
 * the survivor come before those of the crate, so a test reaches a crate cell by counting past the
 * survivor's capacity. Play belongs to the current world, so a Restart must be followed by a new
 * Begin.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Input;
using Tessaro.Inventories;
using Tessaro.Inventories.Items;
using Tessaro.UI.Inventories;
using Tessaro.UI.Views;

namespace Tessaro.Tests.UI;

public sealed class ScreenTests : GameTest
{
    private Vector2 StickCentre => Find<RectTransform>("Stick").ScreenCentre;

    /// <summary>
    /// Read from the active Mark objects inside the cells, not from the selection, so it tells what
    /// the player would see.
    /// </summary>
    private string[] Marked => [.. Play.Cells()
        .Where(cell => cell.SceneObject.Subtree().Any(part => part is { Name: "Mark", IsActive: true }))
        .Select(cell => Describe(cell.Item))];

    [Fact]
    public void Selecting_food_and_using_it_changes_the_statistics_floats_a_text_and_lowers_the_count()
    {
        Begin();
        OpenInventory();
        // Nothing is selected yet, so this click must leave the three apples alone. Only the later
        // one eats an apple, which leaves two.
        Play.Click("Use");
        Play.Click(Play.Cells().First().SceneObject);
        Play.Click("Use");

        Assert.Equal(["2 Apple"], Marked);
        Assert.Contains("2", ShownTexts<InventoryItem>());
        Assert.Equal(["110", "1", "0", "63", "64", "75"], ShownTexts<PlayerStatsPanel>().Where(text => char.IsDigit(text[0])));
        Assert.Equal(["+10HP"], FloatingTexts);

        // The last cell is empty: clicking it clears the mark, and using it must not heal beyond
        // 110.
        Play.Click(Play.Cells().Last().SceneObject);
        Play.Click("Use");
        Assert.Equal(110, Play.Stats.Health);
        Assert.Empty(Marked);
    }

    [Fact]
    public void An_open_screen_lets_no_pointer_through_and_a_hidden_one_takes_none()
    {
        Begin();
        OpenInventory();
        Play.Touch(0, StickCentre + new Vector2(50, 0), true);
        Play.Step();
        Assert.Equal(Vector2.Zero, Play.Player.UserMoveInput);

        // The cell is fetched while the screen is open, so that the click after closing still has
        // a target.
        var cell = Play.Cells().First().SceneObject;
        Play.Tap("escape");
        Play.Click(cell);

        Assert.Null(Play.Selection.Selected);
    }

    [Fact]
    public void Reopening_in_the_middle_of_the_hide_leaves_the_screen_open_in_front_and_with_its_cells_once()
    {
        Begin();
        OpenCrate("Apple");
        OpenInventory();
        Play.Tap("escape");
        Play.Wait(0.08f);
        // The hide is cut off halfway by deactivating the screen. Opening it again must neither
        // finish the old hide nor fill in the 16 cells a second time.
        Find("Inventory screen").SetActive(false);
        OpenInventory();

        Assert.Equal("Inventory screen", Play.OpenScreen?.Name);
        Assert.Equal((1, 16), (Find<CanvasGroup>("Inventory screen").Alpha, Play.Cells().Count()));
    }

    [Fact]
    public void Close_also_closes_a_crate_screen_that_lies_under_the_inventory()
    {
        Begin();
        OpenCrate("Apple");
        OpenInventory();

        Play.Click("Close");

        Await(() => !Play.IsAnyScreenVisible, 1);
    }

    [Fact]
    public void A_cell_is_not_marked_for_the_food_that_was_selected_in_another_crate()
    {
        Begin();
        OpenCrate("Inhaler");
        // The survivor has 16 cells, so index 16 is the first one of the crate.
        Play.Click(Play.Cells().ElementAt(16).SceneObject);
        Assert.Equal(["1 Inhaler"], Marked);

        // The crate screen is given another inventory while the inhaler remains selected, and the
        // same position now holds other food.
        OpenCrate("Canned beans");

        Assert.Empty(Marked);
    }

    [Fact]
    public void Take_all_leaves_what_does_not_fit()
    {
        Begin(survivor: """ "PlayerInventory": { "pocketsCapacity": 2, "backpackCapacity": 1 } """);
        var crate = OpenCrate("Inhaler", "Canned beans", "Apple");

        Play.Click("Take all");

        // There are three places, two of them taken. The inhaler fills the last, the beans find
        // none, and the apple still joins its stack, so a failure must not end the round. The
        // beans also keep their position in the crate.
        Assert.Equal(["4 Apple", "1 Water bottle", "1 Inhaler"], Carried);
        Assert.Equal(["-", "1 Canned beans", "-"], crate.InventoryItems.Select(Describe));
        Assert.True(Find<Button>("Take all").Interactable);
        Assert.Contains("Canned beans", ShownTexts<InventoryItem>());
    }

    [Fact]
    public void The_cells_of_the_backpack_follow_take_all_and_eating_and_end_up_shown()
    {
        Begin(survivor: """ "PlayerInventory": { "pocketsCapacity": 2 } """);
        OpenCrate("Inhaler");
        // With two pockets, index 2 is the first cell of the backpack. The same cell object is
        // followed throughout.
        var cell = Play.Cells().ElementAt(2);

        Play.Click("Take all");
        Assert.Equal("1 Inhaler", Describe(cell.Item));

        Play.Click(cell.SceneObject);
        Play.Click("Use");
        Play.Wait(0.4f);
        // Eating the only inhaler empties the cell, which must still finish at its full size.
        Assert.Equal((null, Vector3.One), (cell.Item, cell.Transform.LocalScale));
    }

    [Fact]
    public void The_interact_button_lights_up_with_a_focus_and_starts_the_hold()
    {
        Begin(Crate("0, 0, 9", Food("Apple")));
        var button = Find<CanvasGroup>("Interact");
        Assert.Equal(0.5f, button.Alpha);

        // The crate is now one unit ahead and comes into focus, which raises the button from its
        // resting alpha of 0.5.
        Play.Survivor.Position = new Vector3(0, 0, 8);
        Await(() => button.Alpha > 0.99f, 1);
        Play.Click(button.SceneObject);

        Await(() => Play.IsHolding, 0.2f);
    }

    [Fact]
    public void One_finger_steers_while_another_presses_a_button_that_works_again_after_being_switched_off()
    {
        Begin($$"""{ "template": "zombie", "position": [0, 0, 1.2], {{Dozing}} }""");
        var attack = Find<RectTransform>("Attack").ScreenCentre;
        Play.Touch(0, StickCentre, true);
        // The finger goes down on the stick first and then moves 300 up; the input is limited to
        // length 1.
        Play.Touch(0, StickCentre + new Vector2(0, 300), true);
        for (var strike = 0; strike < 2; strike++)
        {
            Play.Touch(1, attack, true);
            Await(() => Play.Stats.WeaponCoolDown, 0.2f);
            Await(() => Find<CanvasGroup>("Attack").Alpha < 0.51f, 0.5f);
            // The second finger stays down until the cool-down is over. The second round shows
            // that the button, dimmed meanwhile, accepts a new press, and that the first finger
            // steers on undisturbed.
            Await(() => !Play.Stats.WeaponCoolDown);
            Play.Touch(1, attack, false);
            Assert.Equal(Vector2.UnitY, Play.Player.UserMoveInput);
        }

        Play.Post(DeviceEvent.FocusLost);
        Play.Step();
        // Losing the focus releases the stick although its finger was never lifted.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (Play.Player.UserMoveInput, Find<RectTransform>("Knob").AnchoredPosition));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_debug_build_has_the_overlay_and_the_build_label(bool isDebugBuild)
    {
        // The constructor has already made a world with default options, so it is replaced before
        // Begin loads anything.
        Restart(new WorldOptions { IsDebugBuild = isDebugBuild, Version = "0.3" });
        Begin();
        Run(1);

        var texts = ShownTexts<TextLabel>();
        // Run steps at 1/60 s, hence the 60 in the overlay.
        Assert.Equal((isDebugBuild, isDebugBuild), (texts.Contains("Build: 0.3.1"), texts.Any(text => text.StartsWith("<b>60</b> fps"))));
    }

    private void OpenInventory()
    {
        Play.Tap("i");
        Play.Wait(0.4f);
    }

    /// <summary>The food is made by hand, so it has no picture.</summary>
    private Inventory OpenCrate(params string[] foods)
    {
        // There is one place for each food, so the crate starts full when the foods differ.
        var crate = new Inventory(foods.Length);
        Array.ForEach(foods, id => crate.TakeItem(new FoodItem { id = id, Quantity = 1 }, tryStack: true));
        Service<ViewService>().PopView<CrateInventoryScreen>()!.Setup(crate);
        Play.Wait(0.4f);
        return crate;
    }
}
