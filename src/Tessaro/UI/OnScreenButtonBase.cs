using Tessaro.BaseClasses;
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Tweening;

namespace Tessaro.UI;

/// <summary>An on-screen button that is dimmed and switched off while its action makes no sense.</summary>
public abstract class OnScreenButtonBase : BehaviourBase
{
    private const float FadeTime = 0.3f;

    [Authored] private OnScreenButton button = null!;
    [Authored] private CanvasGroup canvasGroup = null!;

    public void SetState(ButtonState state)
    {
        var opacity = state switch
        {
            ButtonState.Active => 1,
            ButtonState.Disabled => 0.5f,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
        };
        Tween.Fade(canvasGroup, opacity, FadeTime);
        button.Enabled = state == ButtonState.Active;
    }
}
