using Tessaro.UI.UiAnimation.Enums;

namespace Tessaro.UI.UiAnimation;

/// <summary>One entry of an element's animation, which serves for showing and for hiding alike.</summary>
public sealed class UiAnimationSettings
{
    [Authored] public UiAnimationBase animator = null!;
    [Authored] public float delay;
    [Authored] public LaunchMode launchMode;
}
