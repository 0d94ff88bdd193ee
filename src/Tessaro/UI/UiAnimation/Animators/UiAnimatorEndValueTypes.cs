namespace Tessaro.UI.UiAnimation.Animators;

/// <summary>Which end of an animation the authored value is; the target's own state is the other.</summary>
public enum UiAnimatorEndValueTypes
{
    To = 0,
    From = 1,
}
