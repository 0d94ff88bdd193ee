namespace Tessaro.UI.UiAnimation.Enums;

/// <summary>Where an animator's tween goes in its element's sequence.</summary>
public enum LaunchMode
{
    AtGlobalAnimationStart = 0,
    AtPreviousAnimatorStart = 1,

    /// <summary>After the latest end of everything placed so far.</summary>
    AfterPreviousAnimatorFinished = 2,
}
