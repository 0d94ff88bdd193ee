namespace Tessaro.Engine.Tweening;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    /// <summary>Fast at first, then slowing: what a tween does unless told otherwise.</summary>
    QuadraticOut,
    QuadraticIn,
    Linear,

    /// <summary>Overshoots a little and settles.</summary>
    BackOut,
}
