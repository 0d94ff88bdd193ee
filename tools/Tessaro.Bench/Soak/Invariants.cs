using Tessaro.Bench.Playing;
using static Tessaro.Bench.CheckFailedException;

namespace Tessaro.Bench.Soak;

/// <summary>What must hold at every moment of a game.</summary>
internal sealed class Invariants(Playthrough game)
{
    /// <summary>At 1,000 frames a second the two buttons' fades alone are 600.</summary>
    private const int MostTweens = 1000;

    /// <summary>The screens' cells, the markers of loot, and the pools of texts and banners.</summary>
    private const int MostNewObjects = 500;
    private const long MostNewBytes = 8 << 20;

    /// <summary>The game seconds between the checks that walk the whole game; what they find does not heal.</summary>
    private const float SurveyPeriod = 1;

    private readonly Transform[] _characters = [game.Survivor, .. game.Zombies.Select(zombie => zombie.Transform)];
    private readonly int _objectsAtStart = game.World.Scene.Objects.Count();
    private readonly long _bytesAtStart = GC.GetTotalMemory(forceFullCollection: true);
    private float _nextSurvey;

    public ItemLedger Items { get; } = new(game);

    public void CheckFrame()
    {
        foreach (var character in _characters)
        {
            if (!IsFinite(character) || game.World.Navigation.NearestPosition(character.Position, 0.01f) is null)
            {
                throw new CheckFailedException($"{character.SceneObject} is off the mesh, at {character.Position}");
            }
        }

        if (game.World.Time.Now >= _nextSurvey)
        {
            _nextSurvey += SurveyPeriod;
            Survey();
        }
    }

    public void CheckMemory() =>
        Require(GC.GetTotalMemory(forceFullCollection: true) - _bytesAtStart <= MostNewBytes, "memory keeps growing");

    private static bool IsFinite(Transform transform) => float.IsFinite(
        transform.Position.LengthSquared() + transform.Rotation.W + transform.LocalScale.LengthSquared());

    private void Survey()
    {
        Items.Check();
        Require(game.World.Tweens.LiveCount <= MostTweens, "tweens are piling up");
        var objects = 0;
        foreach (var sceneObject in game.World.Scene.Objects)
        {
            objects++;
            if (!IsFinite(sceneObject.Transform))
            {
                throw new CheckFailedException($"{sceneObject} has a number in its transform that is not finite");
            }
        }

        Require(objects <= _objectsAtStart + MostNewObjects, "scene objects are piling up");
    }
}
