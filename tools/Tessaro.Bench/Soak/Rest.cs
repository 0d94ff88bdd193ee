using Tessaro.Bench.Playing;
using Tessaro.LevelInteraction;
using Tessaro.Temp;
using Tessaro.UI.Inventories;
using static Tessaro.Bench.CheckFailedException;

namespace Tessaro.Bench.Soak;

/// <summary>
/// Compares a game that is left alone with how it began. That finds a slow leak, which any limit that also holds in
/// the thick of play would miss.
/// </summary>
internal sealed class Rest
{
    private const int SpareTweens = 3;

    /// <summary>A zombie that strikes keeps a cool-down and a floating text going.</summary>
    private const int TweensPerAttacker = 2;

    /// <summary>The pools keep as many texts and banners as were ever seen at once.</summary>
    private const int MostPooledObjects = 64;

    private readonly Playthrough _game;
    private readonly int _tweens;
    private readonly int _objects;

    public Rest(Playthrough game)
    {
        _game = game;
        _tweens = LastingTweens(settlingSeconds: 0.5f);
        _objects = LastingObjects();
    }

    public void Check()
    {
        // Long enough for a hold to end and for its banner to go.
        var extraTweens = LastingTweens(settlingSeconds: 5) - _tweens;
        var attackers = _game.Zombies.Count(zombie => zombie.Alive && _game.DistanceTo(zombie) < 2);
        Require(extraTweens <= SpareTweens + attackers * TweensPerAttacker, $"{extraTweens} tweens are left over");

        var extraObjects = LastingObjects() - _objects;
        Require(extraObjects <= MostPooledObjects, $"{extraObjects} scene objects are left over");
    }

    /// <summary>The fewest that are live over a second, less those that turn pickups and rings without end.</summary>
    private int LastingTweens(float settlingSeconds)
    {
        // The buttons start a fade in every frame, so counts compare only at one frame rate.
        _game.FrameTime = Clock.LongestFrame;
        _game.Wait(settlingSeconds);
        return Enumerable.Range(0, 10).Min(_ =>
        {
            _game.Step();
            return _game.World.Tweens.LiveCount - _game.World.Scene.All<RotatorYLoop>().Count(r => r.HasStarted);
        });
    }

    /// <summary>Leaves out what rightly comes and goes with play: the screens' cells, pickups and loot.</summary>
    private int LastingObjects() => _game.World.Scene.Objects.Count(part =>
        part.GetAtOrAbove<InventoryItem>() is null && part.GetAtOrAbove<InteractiveObject>() is null);
}
