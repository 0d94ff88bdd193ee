/*
 * Turns the state of a running Playthrough into key, stick and click events. The caller repeats
 * Act, which takes the first case that applies and steps the game for a short while, so that the
 * next call decides on fresh state. An open screen comes before everything else, and walking comes
 * last. The goal is remembered between calls.
 */
using Tessaro.Enemies;
using Tessaro.Engine.Navigation;
using Tessaro.Inventories.Items;
using Tessaro.LevelInteraction;
using Tessaro.UI.Inventories;

namespace Tessaro.Bench.Playing;

/// <summary>
/// Plays as a careful person would: eats when hurt, fights what comes near, and loots the nearest thing next.
/// </summary>
public sealed class ScriptedPlayer(Playthrough game, int seed = 0)
{
    private const int HurtHealth = 45;
    private const float ReactionTime = 0.2f;

    private readonly SeededRandom _random = new(seed);
    private readonly NavigationPath _path = new();
    private Component? _goal;

    /// <summary>Whether no zombie lives and nothing is left to take.</summary>
    public bool HasClearedLevel => !Goals.Any() && game.Objects.All(o => o.IsDestroyed || o.HasStarted);

    private IEnumerable<Component> Goals => game.Objects.Concat<Component>(game.Zombies).Where(IsWorthGoingTo);

    /// <summary>Does one short thing, which takes at least a frame.</summary>
    public void Act()
    {
        if (game.OpenScreen is { } screen)
        {
            Work(screen);
        }
        else if (game.Stats.Health <= HurtHealth && game.Carried.OfType<FoodItem>().Any())
        {
            Press("i");
        }
        else if (game.Player.Aimed is not null)
        {
            Press("enter");
        }
        else if (game.Player.Focused is { Active: true })
        {
            Press("e");
            // Allows the hold five game seconds, but breaks off once something is aimed at, so
            // that the next call can press enter.
            game.WaitUntil(() => !game.IsHolding || game.Player.Aimed is not null, 5);
        }
        else
        {
            // Keeps the old goal while it is worth going to, since choosing anew could swing
            // between two at like distances. MinBy gives null when there is none.
            _goal = _goal is not null && IsWorthGoingTo(_goal) ? _goal : Goals.MinBy(game.DistanceTo);
            if (_goal is null)
            {
                Stroll();
            }
            else
            {
                SteerToward(_goal.Transform.Position);
            }
        }
    }

    /// <summary>Steers along the path to a place for a moment.</summary>
    public void SteerToward(Vector3 place)
    {
        var position = game.Survivor.Position;
        game.World.Navigation.FindPath(position, place, _path);
        // Skips the path's first corner and those within 0.25 of the survivor. With corners 0, 0.1
        // and 3 away it steers for the one at 3; with none left it steers for the place itself.
        var corner = _path.Corners.Skip(1).FirstOrDefault(c => Vector3.Distance(c, position) > 0.25f, place);
        // Normalizing a zero vector gives NaN, so the stick is centred when the survivor is
        // already there.
        game.Tilt(corner == position ? Vector2.Zero : Vector2.Normalize((corner - position).Flat()));
        game.Wait(0.05f);
    }

    private static bool IsWorthGoingTo(Component goal) =>
        goal is InteractiveObject { Active: true } or EnemyControllerBase { Alive: true };

    private void Stroll()
    {
        game.Tilt(Vector3.Transform(Vector3.UnitZ, Angles.AboutUp(_random.Range(0f, 360f))).Flat());
        game.Wait(0.6f);
    }

    private void Press(string key)
    {
        game.Tilt(Vector2.Zero);
        game.Tap(key);
        game.Wait(ReactionTime);
    }

    private void Work(PlayerInventoryScreen screen)
    {
        game.Tilt(Vector2.Zero);
        game.Wait(ReactionTime);
        if (screen is CrateInventoryScreen)
        {
            game.Click("Take all");
        }

        // Eats until health is above 70, well over the 45 at which Act opens the inventory, so
        // that one visit lasts a while. The cap of six ends the loop when no food is left.
        for (var bites = 0; bites < 6 && game.Stats.Health <= HurtHealth + 25; bites++)
        {
            if (game.Cells().FirstOrDefault(cell => cell.Item is FoodItem) is { } food)
            {
                game.Click(food.SceneObject);
                game.Click("Use");
                game.Wait(ReactionTime);
            }
        }

        game.Click("Close");
    }
}
