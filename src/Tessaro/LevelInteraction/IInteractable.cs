using Tessaro.Engine.Tweening;

namespace Tessaro.LevelInteraction;

/// <summary>Something that the player can use.</summary>
public interface IInteractable : ILevelObject
{
    /// <summary>Whether it can be focused now.</summary>
    bool Active { get; }

    /// <summary>Shows or hides its highlight marker.</summary>
    void InSight(bool inSight);

    /// <summary>Starts its hold. Killing the returned sequence calls the hold off.</summary>
    Sequence Interact();
}
