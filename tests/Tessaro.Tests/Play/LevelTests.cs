/*
 * Runs the real level from start to finish and checks that it can be won, lost, walked and
 * replayed. Each test starts its own seeded game, steered by a scripted player, by single key
 * presses or by random input. Some assertions concern the level's data, such as reachable ground
 * and placed objects, so an edit to the level can break them without a change in code.
 */
using Tessaro.Bench.Playing;
using Tessaro.Bench.Soak;
using Tessaro.Engine.Graphics;
using Tessaro.Engine.Navigation;
using Tessaro.Engine.Physics;
using Tessaro.LevelInteraction;
using Xunit.Abstractions;

namespace Tessaro.Tests.Play;

/// <summary>Plays the level that is shipped.</summary>
public sealed class LevelTests(ITestOutputHelper output) : WorldTest
{
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 60)]
    [InlineData(3, 144)]
    public void A_careful_player_clears_the_level_and_can_carry_all_of_it(int seed, int frameRate)
    {
        var game = Playthrough.Start(seed, Logged);
        // Both are attached before the first frame; the ledger follows the whole game and gives
        // its verdict at the end.
        var (player, ledger) = (new ScriptedPlayer(game), new ItemLedger(game));
        game.FrameTime = 1f / frameRate;

        // The limit of 900 game seconds only ends a run that is stuck; the assertions below then
        // fail.
        while (!player.HasClearedLevel && game.World.Time.Now < 900)
        {
            player.Act();
        }

        output.WriteLine($"{game.World.Time.Now:F0} s, {ledger.Meals} meals, level {game.Stats.Level}, health {game.Stats.Health}");
        Assert.DoesNotContain(game.Zombies, zombie => zombie.Alive);
        Assert.All(game.Objects.OfType<PickupableObject>(), pickup => Assert.True(pickup.IsDestroyed, pickup.Name));
        Assert.All(game.Objects.OfType<CrateObject>(), crate => Assert.All(crate.Contents, Assert.Null));
        Assert.True(game.Stats.Level >= 4);
        ledger.Check();
    }

    [Fact]
    public void A_player_who_runs_into_the_yard_and_only_swings_falls()
    {
        var game = Playthrough.Start(1, Logged);
        game.Survivor.Position = new Vector3(12, 0, 17);
        game.Wait(4);

        // A hundred swings of 0.4 seconds give the zombies about 40 seconds to win against a
        // player who neither eats nor moves away.
        for (var swings = 0; swings < 100 && game.Stats.Health > 0; swings++)
        {
            game.Tap("enter");
            game.Wait(0.4f);
        }

        Assert.Equal(0, game.Stats.Health);
    }

    [Fact]
    public void A_survivor_who_is_wedged_between_a_zombie_and_the_scenery_still_strikes()
    {
        var game = Playthrough.Start(1, Logged);
        // Places the two about 0.87 apart, a spot where the survivor has little room to turn or
        // step back.
        game.Survivor.Position = new Vector3(-26.13f, 0, 20.56f);
        game.Survivor.Rotation = Angles.AboutUp(60);
        game.Zombies.First(zombie => zombie.Name == "Barrier zombie").Transform.Position = new Vector3(-25.32f, 0, 20.24f);
        game.Wait(0.1f);

        game.Tap("enter");

        Assert.True(game.WaitUntil(() => game.Stats.WeaponCoolDown, 2));
    }

    [Fact]
    public void The_ground_is_in_one_piece_and_everything_on_it_is_in_easy_reach()
    {
        var game = Playthrough.Start(1, Logged);
        var (navigation, path) = (game.World.Navigation, new NavigationPath());
        var touch = game.World.Scene.All<Trigger>().Single(trigger => trigger.Name == "Touch").Radius;

        // A path from the survivor to each vertex of the mesh proves that no part of the ground is
        // cut off.
        Assert.All(navigation.Mesh.Vertices, vertex => Assert.True(navigation.FindPath(game.Survivor.Position, vertex, path), $"{vertex}"));
        // An object is touched when the survivor's touch radius and its collider overlap. Taking
        // 0.3 off demands that some walkable spot overlaps by that much, not just barely.
        Assert.All(game.Objects, placed =>
            Assert.NotNull(navigation.NearestPosition(placed.Transform.Position, touch + placed.SceneObject.Get<Collider>()!.Radius - 0.3f)));
        Assert.All(game.World.Scene.All<ModelRenderer>(), renderer => Assert.NotEmpty(renderer.Model.Vertices));
    }

    [Fact]
    public void Zombies_wander_without_ever_getting_stuck()
    {
        var game = Playthrough.Start(1, Logged);
        // A disabled body does not block, so the idle survivor cannot be what holds a zombie up.
        game.Survivor.SceneObject.Get<Body>()!.Enabled = false;
        for (var period = 0; period < 60; period++)
        {
            // Eight samples, one second apart, form a period. ToLookup runs this lazy query
            // exactly once, which matters because it advances the game. Tracks are grouped by
            // name, so zombies need distinct names to be judged one by one.
            var tracks = Enumerable.Range(0, 8).SelectMany(_ =>
            {
                game.Wait(1);
                return game.Zombies.Select(zombie => (zombie.Name, zombie.Transform.Position));
            }).ToLookup(sample => sample.Name, sample => sample.Position);

            // Each zombie must have been more than 1 unit from its first sample at some time in
            // the period; standing still for a while is allowed.
            Assert.All(tracks, track => Assert.Contains(track, position => Vector3.Distance(position, track.First()) > 1));
        }
    }

    [Fact]
    public void A_frame_of_walking_allocates_nothing()
    {
        var game = Playthrough.Start(1, Logged);
        game.Key("d", true);
        // Gets the walk under way, so that one-time allocations at its start are not measured.
        game.Wait(1.5f);

        Assert.Equal(0, AllocatedBy(game.Step));
    }

    [Fact]
    public void Mashing_and_meddling_break_nothing_and_replay_exactly()
    {
        var states = Enumerable.Range(0, 2).Select(_ =>
        {
            var soak = new SoakGame(seed: 7);
            // Null means that the run ended without a complaint.
            Assert.Null(soak.Play(seconds: 120));
            return soak.State.ToArray();
        }).ToArray();

        // Both runs share a seed and follow each other in one process, so state that leaks from
        // the first into the second would show as a difference too.
        Assert.Equal(states[0], states[1]);
    }
}
