/*
 * Fades the canvas groups found on the targets between zero and the alpha each had at the first
 * enable. OnEnable records those alphas and then hides the groups; Show and Hide build a new
 * sequence in which the fades run together.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Tweening;

namespace Tessaro.UI.UiAnimation.Animators;

/// <summary>Fades canvas groups. They take pointers from the start of a fade in to the start of a fade out.</summary>
public sealed class UiFade : UiAnimationBase
{
    private readonly List<(CanvasGroup canvasGroup, float baseAlpha)> _targetGroups = [];

    public override Sequence Show(float delay) => Fade(delay, fadeIn: true);

    public override Sequence Hide(float delay) => Fade(delay, fadeIn: false);

    protected override void OnEnable()
    {
        if (Initialize())
        {
            var groups = Targets.Select(target => target.SceneObject.Get<CanvasGroup>()).OfType<CanvasGroup>();
            // Read before the loop below sets the alpha to 0, or a fade in would end at 0.
            _targetGroups.AddRange(groups.Select(group => (group, group.Alpha)));
        }

        foreach (var (canvasGroup, _) in _targetGroups)
        {
            canvasGroup.Alpha = 0;
            canvasGroup.BlocksPointer = false;
        }
    }

    private Sequence Fade(float delay, bool fadeIn)
    {
        Restart();
        foreach (var (canvasGroup, baseAlpha) in _targetGroups)
        {
            Place(Tween.Fade(canvasGroup, fadeIn ? baseAlpha : 0, duration), fadeIn);
            // Pointers switch at the start of the fade, not of the wait: the delay is prepended
            // last and shifts both.
            MainSequence.PrependCallback(() => canvasGroup.BlocksPointer = fadeIn);
        }

        return MainSequence.PrependInterval(delay);
    }
}
