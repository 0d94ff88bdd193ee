namespace Tessaro.LevelInteraction;

/// <summary>Something in the level that others locate, and tell apart, by its scene object.</summary>
public interface ILevelObject
{
    SceneObject WorldObject { get; }
}
