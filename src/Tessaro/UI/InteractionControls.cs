using Tessaro.BaseClasses;

namespace Tessaro.UI;

/// <summary>The two on-screen buttons, as one service of the level.</summary>
public sealed class InteractionControls : BehaviourBase
{
    [Authored] public InteractionButton interactButton = null!;
    [Authored] public AttackButton attackButton = null!;
}
