using System.Diagnostics;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>
/// Leaves the pace to the display while that holds the frames to about the target, and otherwise waits for a running
/// deadline. The target is a whole number, so it is often just below the display's rate: waiting for both would
/// repeat a picture now and then.
/// </summary>
/// <param name="now">The time, in seconds.</param>
/// <param name="sleep">Waits for some seconds.</param>
internal sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    private const int FallbackRate = 60;

    /// <summary>Frames that take this much of their period by themselves, on average, are paced well enough.</summary>
    private const double PacedShare = 0.95;

    /// <summary>A driver takes a few pictures at once before it holds the game to the display's pace.</summary>
    private const int MostFramesAhead = 4;

    private double _frameStart = now();
    private double _deadline;

    // How far the frames would have run ahead without the waits here.
    private double _framesAhead;

    public FramePacer()
        : this(() => Stopwatch.GetElapsedTime(0).TotalSeconds, seconds => SDL_DelayPrecise((ulong)(seconds * 1e9)))
    {
    }

    /// <summary>Waits out the rest of the frame, and returns how long the frame was, in seconds.</summary>
    /// <param name="wasShown">A frame that was not shown says nothing about the display.</param>
    public float Wait(int targetRate, bool wasShown)
    {
        var period = 1.0 / (targetRate > 0 ? targetRate : FallbackRate);
        var finished = now();
        var gained = PacedShare - (finished - _frameStart) / period;
        _framesAhead = wasShown ? Math.Clamp(_framesAhead + gained, 0, MostFramesAhead) : 0;

        // A wait that overshoots is made up by the next one, but a stall is not.
        _deadline = Math.Clamp(_deadline + period, finished - period, finished + period);
        if ((!wasShown || _framesAhead == MostFramesAhead) && finished < _deadline)
        {
            sleep(_deadline - finished);
        }

        var previousStart = _frameStart;
        _frameStart = now();
        return (float)(_frameStart - previousStart);
    }
}
