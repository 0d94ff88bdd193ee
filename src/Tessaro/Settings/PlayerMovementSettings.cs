namespace Tessaro.Settings;

/// <summary>How the player's character answers to steering.</summary>
public sealed class PlayerMovementSettings : Asset
{
    /// <summary>The playback speed of all of the character's animation, and so its pace.</summary>
    [Authored] public float globalSpeedMultiplier = 1;
    [Authored] public float animationForwardSmoothing = 2.5f;
    [Authored] public float animationTurnSmoothing = 2.5f;
    [Authored] public float turnSpeed = 2;

    /// <summary>The degrees within which the character must face its way before it goes forward.</summary>
    [Authored] public float angleThreshold = 15;
}
