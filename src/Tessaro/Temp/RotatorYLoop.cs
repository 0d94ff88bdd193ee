using Tessaro.Engine.Tweening;

namespace Tessaro.Temp;

/// <summary>
/// Turns an object that starts unrotated by half a turn every <c>loopPeriod</c> seconds, without end.
/// </summary>
public sealed class RotatorYLoop : Component
{
    [Authored] private float loopPeriod = 2;
    private Sequence _sequence;

    protected override void OnFirstFrame() => _sequence = Sequence.Create()
        .Append(Tween.Rotate(Transform, Angles.AboutUp(180), loopPeriod).WithEase(Ease.Linear))
        .LoopIncrementally();

    protected override void OnEnable() => _sequence.Play();

    protected override void OnDisable() => _sequence.Pause();

    protected override void OnDestroy() => _sequence.Kill();
}
