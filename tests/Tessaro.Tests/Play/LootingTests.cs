/*
 * Tests how the player picks up things and empties crates, through the same keys and clicks as in
 * play. The interact key walks to the object in focus, a timed hold with a progress bar follows,
 * and at its end the pickup is taken or the crate's screen opens. Tests wait on game time or on a
 * condition between inputs, because walking, holds and screens take time. Results are read from
 * the carried items, the focus, the banner and the open screen.
 */
using Tessaro.Engine.Canvas;
using Tessaro.LevelInteraction;
using Tessaro.UI;
using Tessaro.UI.Inventories;

namespace Tessaro.Tests.Play;

public sealed class LootingTests : GameTest
{
    private bool IsBarShowing => World.Scene.All<ProgressBar>().Any(bar => bar.IsActiveAndEnabled);

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void Interact_walks_around_a_wall_to_a_crate_opens_it_and_take_all_moves_the_items(int frameRate)
    {
        Begin(Crate("0, 0, 4", $"{Food("Apple", 2)}, {Food("Inhaler")}") + """, { "position": [0, 0, 2], "Obstacle": { "size": [3, 0.3] } }""", frameRate: frameRate);
        Assert.True(Find("crate-marker").IsActive);

        Play.Tap("e");
        Await(() => Play.IsHolding);
        Play.Wait(0.75f);
        Assert.Equal("Crouch", Play.Player.Animator!.CurrentState);
        // Half full after 0.75 seconds means a hold of about 1.5, so the screen is due well within
        // the next second.
        Assert.Equal(0.5, Find<Image>("Fill").FillAmount, 0.06);

        Await(() => Play.OpenScreen is CrateInventoryScreen, 1);
        Play.Wait(0.3f);
        Play.Click("Take all");
        // The crate's two apples join the three carried from the start, while the inhaler takes a
        // slot of its own.
        Assert.Equal(["5 Apple", "1 Water bottle", "1 Inhaler"], Carried);
        Assert.False(Play.IsHolding || IsBarShowing || Find<CrateObject>("Box").Active || Find<Button>("Take all").Interactable);
        // One entry shows that the walk around the wall did not start the interaction more than
        // once.
        Assert.Single(Logged.Infos, "Interaction started");
    }

    [Theory]
    [InlineData("a")]
    [InlineData("enter")]
    public void Steering_or_attacking_calls_a_hold_off(string key)
    {
        Begin(Crate("0, 0, 1", Food("Apple")));
        Play.Tap("e");
        Play.Wait(1);
        Assert.True(IsBarShowing);

        Play.Tap(key);
        // Longer than what was left of the hold, so one that had not been called off would have
        // opened the crate by now.
        Play.Wait(2);

        Assert.False(Play.IsHolding || IsBarShowing || Play.IsAnyScreenVisible);
    }

    /// <summary>
    /// The two pockets are full from the start, so the second number is the only free space. The
    /// apple needs none because it joins the carried apples; the radio fits only with a backpack
    /// slot.
    /// </summary>
    [Theory]
    [InlineData("apple", 0, "Got <b>1</b> Apple", true)]
    [InlineData("radio", 1, "Got <b>Radio</b>", true)]
    [InlineData("rope", 0, "No space in inventory", false)]
    [InlineData("radio", 0, "No space in inventory", false)]
    public void A_pickup_is_taken_with_a_banner_or_stays_where_it_is(string item, int freeSlots, string banner, bool taken)
    {
        Begin($$"""{ "template": "pickups/{{item}}", "position": [2, 0, 0] }""", $$""" "PlayerInventory": { "pocketsCapacity": 2, "backpackCapacity": {{freeSlots}} } """);
        var pickup = Play.Objects.Single();

        Play.Tap("e");
        Await(() => ShownTexts<NotificationBanner>().Length > 0);

        Assert.Equal([banner], ShownTexts<NotificationBanner>());
        // A refused pickup stays in the world and in focus, so the player can try again.
        Assert.Equal((taken, taken ? null : pickup), (pickup.IsDestroyed, Play.Player.Focused));
        Assert.Equal(taken, Play.WaitUntil(() => Play.Player.Animator!.CurrentState == "Victory", 0.2f));
    }

    [Fact]
    public void The_second_of_two_neighbouring_pickups_is_taken_without_walking_away()
    {
        Begin("""{ "template": "pickups/rope", "position": [0.5, 0, 0] }, { "template": "pickups/radio", "position": [0, 0, 0.6] }""");

        // The rope at 0.5 is nearer than the radio at 0.6 and has to go first, as each wait is for
        // one particular pickup. The extra step lets the focus pass on to the next.
        foreach (var pickup in Play.Objects)
        {
            Play.Tap("e");
            Await(() => pickup.IsDestroyed, 1);
            Play.Step();
        }

        Assert.Equal(Vector3.Zero, Play.Survivor.Position);
    }

    /// <summary>
    /// The other crate is in sight at a distance of 2 but not at 12, where the emptied one has to
    /// open again.
    /// </summary>
    [Theory]
    [InlineData(2, "Full")]
    [InlineData(12, "Emptied")]
    public void An_emptied_crate_keeps_the_focus_only_while_nothing_else_is_in_sight(int distance, string opened)
    {
        Begin($"{Crate("0, 0, 1", Food("Apple"), "Emptied")}, {Crate($"{distance}, 0, 0", Food("Inhaler"), "Full")}");
        Open();
        Play.Click("Take all");
        Play.Click("Close");
        Play.Wait(0.3f);
        Open();

        Assert.Equal(opened, Play.Player.Focused?.WorldObject.Name);
        Assert.Equal(opened == "Full", Play.Cells().Any(cell => cell.Item?.id == "Inhaler"));

        void Open()
        {
            Play.Tap("e");
            Await(() => Play.OpenScreen is CrateInventoryScreen);
            Play.Wait(0.3f);
        }
    }

    [Fact]
    public void A_pickup_that_is_reached_again_during_its_hold_is_held_once_and_taken_once()
    {
        Begin("""{ "template": "pickups/radio", "position": [0, 0, 0.5] }""");
        Play.Tap("e");
        // Moves the survivor away while the hold is running, so that the second key press starts a
        // new approach, and then puts him back within reach.
        Play.Survivor.Position = new Vector3(0, 0, -2);
        Step(3);
        Play.Tap("e");
        Play.Survivor.Position = Vector3.Zero;
        Step(3);

        // Steering calls the hold off. Had the second arrival started another one beside it, that
        // one could survive and take the radio.
        Play.Tap("a");
        Play.Wait(1);
        Assert.DoesNotContain("Radio", Carried);

        // Two direct calls in the same frame must still yield a single radio.
        Play.Objects[0].Interact();
        Play.Objects[0].Interact();
        Play.Wait(1);
        Assert.Single(Carried, "Radio");
    }
}
