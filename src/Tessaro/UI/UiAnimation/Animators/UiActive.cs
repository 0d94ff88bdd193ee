using Tessaro.Engine.Tweening;

namespace Tessaro.UI.UiAnimation.Animators;

/// <summary>Switches its targets on or off at the end of its duration.</summary>
public sealed class UiActive : UiAnimationBase
{
    public override Sequence Show(float delay) => Switch(delay, active: true);

    public override Sequence Hide(float delay) => Switch(delay, active: false);

    protected override void OnEnable() => Initialize();

    private Sequence Switch(float delay, bool active) => Restart()
        .AppendInterval(duration + delay)
        .AppendCallback(() => Targets.ForEach(target => target.SceneObject.SetActive(active)));
}
