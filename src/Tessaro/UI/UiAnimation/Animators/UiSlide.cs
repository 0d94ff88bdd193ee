/*
 * Moves its targets between three positions recorded at the first enable: start, rest and exit.
 * OnEnable puts them at the start, Show slides them from there to rest, and Hide from rest to the
 * exit. The moves run together after the delay.
 */
using Tessaro.Engine.Canvas;
using Tessaro.Engine.Tweening;

namespace Tessaro.UI.UiAnimation.Animators;

/// <summary>Slides its targets in from an offset, and out again the same way or onward.</summary>
public sealed class UiSlide : UiAnimationBase
{
    /// <summary>Where a show starts, in widths and heights of the target.</summary>
    [Authored] private Vector2 positionDelta;
    [Authored] private bool reverseDirectionOnHide = true;
    private readonly List<(RectTransform rectTransform, Vector3 startValue, Vector3 basevalue, Vector3 endValue)>
        _targetGroups = [];

    public override Sequence Show(float delay) => Slide(delay, slideIn: true);

    public override Sequence Hide(float delay) => Slide(delay, slideIn: false);

    protected override void OnEnable()
    {
        if (Initialize())
        {
            foreach (var target in Targets)
            {
                // A target 200 wide, resting at x = 0 with a delta of (1, 0), starts at x = 200.
                // It leaves to 200 if the direction is reversed on hide, and to -200 if not.
                var (rest, offset) = (target.Transform.LocalPosition, new Vector3(target.Rect.Size * positionDelta, 0));
                _targetGroups.Add((target, rest + offset, rest, rest + (reverseDirectionOnHide ? offset : -offset)));
            }
        }

        _targetGroups.ForEach(record => record.rectTransform.Transform.LocalPosition = record.startValue);
    }

    private Sequence Slide(float delay, bool slideIn)
    {
        Restart();
        foreach (var (rectTransform, startValue, basevalue, endValue) in _targetGroups)
        {
            var (from, to) = slideIn ? (startValue, basevalue) : (basevalue, endValue);
            // Sets the starting point once the delay is over. A show after an onward hide would
            // otherwise come in from the exit side.
            MainSequence.InsertCallback(0, () => rectTransform.Transform.LocalPosition = from);
            Place(Tween.LocalMove(rectTransform.Transform, to, duration), slideIn);
        }

        return MainSequence.PrependInterval(delay);
    }
}
