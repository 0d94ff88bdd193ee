using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Tweening;

/// <summary>
/// How to read, blend and write one kind of value. The usual ones are shared, so tweens allocate nothing.
/// </summary>
internal sealed record TweenedValue(Func<object, Vector4> Read, Action<object, Vector4> Write)
{
    public static readonly TweenedValue Alpha = new(
        target => new Vector4(((IFadeable)target).Alpha),
        (target, value) => ((IFadeable)target).Alpha = value.X);

    public static readonly TweenedValue LocalPosition = new(
        target => ((Transform)target).LocalPosition.AsVector4(),
        (target, value) => ((Transform)target).LocalPosition = value.AsVector3());

    public static readonly TweenedValue LocalScale = new(
        target => ((Transform)target).LocalScale.AsVector4(),
        (target, value) => ((Transform)target).LocalScale = value.AsVector3());

    public static readonly TweenedValue Rotation = new(
        target => ((Transform)target).Rotation.AsVector4(),
        (target, value) => ((Transform)target).Rotation = value.AsQuaternion())
    {
        Blend = (from, to, share) => TurnShortestWay(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4(),
    };

    /// <summary>A share above 1 carries the same change on, which is how loops add up.</summary>
    public Func<Vector4, Vector4, float, Vector4> Blend { get; private init; } = Vector4.Lerp;

    private static Quaternion TurnShortestWay(Quaternion from, Quaternion to, float share)
    {
        var change = to * Quaternion.Conjugate(from);

        // The margin keeps an exact half turn from picking its direction by rounding.
        change = change.W < -1e-6f ? -change : change;
        var axis = change.AsVector4().AsVector3();
        var sine = axis.Length();
        return sine < 1e-6f
            ? to
            : Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(axis / sine, 2 * MathF.Atan2(sine, change.W) * share) * from);
    }
}
