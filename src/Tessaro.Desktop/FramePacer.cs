using System.Diagnostics;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>Holds the frames to a rate where waiting for the display does not do so already.</summary>
internal sealed class FramePacer
{
    private const int FallbackRate = 60;

    /// <summary>
    /// A frame that took this much of its period was paced by the display; a wait would miss the next picture.
    /// </summary>
    private const double PacedShare = 0.9;

    private readonly Stopwatch _frame = new();

    /// <summary>Waits out the rest of the frame, and returns how long the frame was, in seconds.</summary>
    public float Wait(int targetRate)
    {
        var period = 1.0 / (targetRate > 0 ? targetRate : FallbackRate);
        var spent = _frame.Elapsed.TotalSeconds;
        if (_frame.IsRunning && spent < period * PacedShare)
        {
            SDL_DelayPrecise((ulong)((period - spent) * 1e9));
        }

        var length = _frame.Elapsed.TotalSeconds;
        _frame.Restart();
        return (float)length;
    }
}
