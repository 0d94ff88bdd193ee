/*
 * Tweens the local scale of its targets between two values recorded at the first enable. OnEnable
 * resets them to the base value, Show goes to the end value and Hide returns to the base.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Tweening;

namespace Tessaro.UI.UiAnimation.Animators;

/// <summary>Scales its targets to or from a value.</summary>
public sealed class UiScale : UiAnimationBase
{
    [Authored] private UiAnimatorEndValueTypes type;
    [Authored] private Vector3 value;
    private readonly List<(RectTransform rectTransform, Vector3 baseValue, Vector3 endValue)> _targetGroups = [];

    public override Sequence Show(float delay) => Scale(delay, show: true);

    public override Sequence Hide(float delay) => Scale(delay, show: false);

    protected override void OnEnable()
    {
        if (Initialize())
        {
            // A target authored at scale 1 with a value of 0 grows from 0 to 1 on a show under
            // From, and shrinks from 1 to 0 under To.
            _targetGroups.AddRange(Targets.Select(target => type == UiAnimatorEndValueTypes.From
                ? (target, value, target.Transform.LocalScale)
                : (target, target.Transform.LocalScale, value)));
        }

        _targetGroups.ForEach(record => record.rectTransform.Transform.LocalScale = record.baseValue);
    }

    private Sequence Scale(float delay, bool show)
    {
        Restart();
        foreach (var (rectTransform, baseValue, endValue) in _targetGroups)
        {
            Place(Tween.Scale(rectTransform.Transform, show ? endValue : baseValue, duration), show);
        }

        return MainSequence.PrependInterval(delay);
    }
}
