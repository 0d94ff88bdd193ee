using Tessaro.Engine.Canvas;
using Tessaro.Engine.Tweening;

namespace Tessaro.UI.UiAnimation;

/// <summary>
/// Animates one property of some rectangles between a start state and a shown state. It records both at its first
/// enable, and puts its targets into the start state at every enable.
/// </summary>
[Requires(typeof(RectTransform))]
public abstract class UiAnimationBase : Component
{
    [Authored] private List<RectTransform> targets = [];
    [Authored] protected float duration = 0.3f;
    [Authored] protected Ease showEasing = Ease.QuadraticOut;
    [Authored] protected Ease hideEasing = Ease.QuadraticOut;
    protected Sequence MainSequence;
    protected bool Inited;

    /// <summary>The listed rectangles or, if there are none, the animator's own.</summary>
    protected List<RectTransform> Targets => targets.Count > 0 ? targets : [SceneObject.Get<RectTransform>()!];

    public abstract Sequence Show(float delay);

    public abstract Sequence Hide(float delay);

    protected abstract override void OnEnable();

    /// <summary>Tells whether this is the first enable, in which the targets are to be recorded.</summary>
    protected bool Initialize()
    {
        if (Inited)
        {
            return false;
        }

        MainSequence = Sequence.Create();
        return Inited = true;
    }

    /// <summary>Replaces the animator's sequence by an empty one.</summary>
    protected Sequence Restart() => MainSequence = MainSequence.ReCreate(complete: false);

    /// <summary>Places a tween at the start of the animator's sequence, with the easing of its direction.</summary>
    protected void Place(Tween tween, bool show) =>
        MainSequence.Insert(0, tween.WithEase(show ? showEasing : hideEasing));
}
