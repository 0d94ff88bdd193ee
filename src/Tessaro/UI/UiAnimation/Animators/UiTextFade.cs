/*
 * Fades the labels found on the targets between zero and the alpha each had at the first enable.
 * Show and Hide each build a new sequence that waits for the delay and then fades the labels
 * together.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Tweening;

namespace Tessaro.UI.UiAnimation.Animators;

/// <summary>Fades text labels.</summary>
public sealed class UiTextFade : UiAnimationBase
{
    private readonly List<(TextLabel label, float baseAlpha)> _targetGroups = [];

    public override Sequence Show(float delay) => Fade(delay, fadeIn: true);

    public override Sequence Hide(float delay) => Fade(delay, fadeIn: false);

    protected override void OnEnable()
    {
        if (Initialize())
        {
            var labels = Targets.Select(target => target.SceneObject.Get<TextLabel>()).OfType<TextLabel>();
            // Recorded before the reset below, so that a show can return to it.
            _targetGroups.AddRange(labels.Select(label => (label, label.Alpha)));
        }

        _targetGroups.ForEach(record => record.label.Alpha = 0);
    }

    private Sequence Fade(float delay, bool fadeIn)
    {
        Restart();
        foreach (var (label, baseAlpha) in _targetGroups)
        {
            Place(Tween.Fade(label, fadeIn ? baseAlpha : 0, duration), fadeIn);
        }

        return MainSequence.PrependInterval(delay);
    }
}
