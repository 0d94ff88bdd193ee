using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Tweening;

/// <summary>
/// A handle to one changing value. It plays by itself unless it is placed in a <see cref="Sequence"/>.
/// </summary>
public readonly struct Tween
{
    private readonly Timeline? _timeline;
    private readonly int _generation;

    internal Tween(Timeline timeline) => (_timeline, _generation) = (timeline, timeline.Generation);

    /// <summary>The storage, for as long as the tween that this handle was made for is alive.</summary>
    internal Timeline? Live =>
        _timeline is { HasEnded: false } && _timeline.Generation == _generation ? _timeline : null;

    public static Tween Float(Func<float> read, Action<float> write, float to, float duration) => Start(
        new TweenedValue(_ => new Vector4(read()), (_, value) => write(value.X)),
        write.Target ?? write,
        null,
        new Vector4(to),
        duration);

    public static Tween Fade<T>(T target, float to, float duration)
        where T : Component, IFadeable =>
        Start(TweenedValue.Alpha, target, target.SceneObject, new Vector4(to), duration);

    public static Tween LocalMove(Transform target, Vector3 to, float duration) =>
        Start(TweenedValue.LocalPosition, target, target.SceneObject, to.AsVector4(), duration);

    public static Tween Scale(Transform target, Vector3 to, float duration) =>
        Start(TweenedValue.LocalScale, target, target.SceneObject, to.AsVector4(), duration);

    /// <summary>Turns by the shortest way to a rotation in the world.</summary>
    public static Tween Rotate(Transform target, Quaternion to, float duration) =>
        Start(TweenedValue.Rotation, target, target.SceneObject, to.AsVector4(), duration);

    /// <summary>Turns the forward axis toward a point, as seen from where the target is now.</summary>
    public static Tween LookAt(Transform target, Vector3 point, Vector3 up, float duration) =>
        Rotate(target, Angles.Looking(point - target.Position, up), duration);

    public Tween WithEase(Ease ease)
    {
        (Live as ValueTimeline)?.Ease = ease;
        return this;
    }

    /// <summary>Calls <paramref name="step"/> each time the value has been written.</summary>
    public Tween OnUpdate(Action step)
    {
        (Live as ValueTimeline)?.UpdateStep = step;
        return this;
    }

    private static Tween Start(TweenedValue value, object target, SceneObject? owner, Vector4 to, float duration)
    {
        var tweens = World.Current.Tweens;
        var timeline = tweens.Start(tweens.SpareValues);
        timeline.Begin(value, target, owner, to, duration);
        return new Tween(timeline);
    }
}
