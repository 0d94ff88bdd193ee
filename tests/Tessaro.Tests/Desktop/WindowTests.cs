/*
 * Checks the size of the first window and the pacing of frames without opening a window.
 * FramePacer gets its clock and its sleep from ModelledScreen, which moves a simulated time
 * forward, so half a minute of play takes no real waiting. Each simulated frame adds some work,
 * swaps if the window is shown, and then lets the pacer wait.
 */
using Tessaro.Desktop;

namespace Tessaro.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// At scale 1.5 the wanted 1280 by 720 becomes 1920 by 1080, too tall for a room of 1040. The
    /// height is cut to 944, which leaves 96 for the frame, and the width follows at 16:9 to 1678.
    /// In the last case the width of 800 is the limit, and a scale of 0 still gives a usable size.
    /// </summary>
    [Theory]
    [InlineData(1920, 1040, 1, 1280, 720)]
    [InlineData(3840, 2080, 2, 2560, 1440)]
    [InlineData(1920, 1040, 1.5f, 1678, 944)]
    [InlineData(1280, 720, 1, 1166, 656)]
    [InlineData(800, 1280, 0, 776, 436)]
    public void The_first_window_is_scaled_and_fitted_with_room_for_its_frame(int roomX, int roomY, float scale, int width, int height) =>
        Near.Equal(new Vector2(width, height), Window.FirstSize(new Vector2(1280, 720), scale, new Vector2(roomX, roomY)), 1);

    [Theory]
    [InlineData(59.94, 0)]
    [InlineData(59.94, 2)]
    [InlineData(143.9, 0)]
    [InlineData(143.9, 2)]
    public void A_display_near_the_target_sets_the_pace_and_repeats_no_picture_also_after_minimising(double hertz, int queued)
    {
        var screen = new ModelledScreen(hertz, queued);
        // The second round follows a stretch of hidden play, so it shows that the pacer finds the
        // display's rhythm again.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // A second to settle, left unmeasured. After hidden play the first swap counts all the
            // refreshes missed meanwhile as repeats, and the next Play starts that count again
            // from zero.
            screen.Play((int)hertz, seconds: 1);
            Assert.Equal(hertz, screen.Play((int)hertz, seconds: 30), 0.1);
            Assert.Equal(0, screen.RepeatedPictures);
            Assert.Equal((int)hertz, screen.Play((int)hertz, seconds: 5, isShown: false), 0.5);
        }
    }

    /// <summary>
    /// At a million refreshes a second a swap hardly waits, so the pacer alone must hold the rate.
    /// A target of 0 is held as 60. Displays of 144 and 75 Hz are too far above a target of 60 to
    /// set the pace.
    /// </summary>
    [Theory]
    [InlineData(1e6, 143, 143)]
    [InlineData(1e6, 0, 60)]
    [InlineData(144, 60, 60)]
    [InlineData(75, 60, 60)]
    public void Where_the_display_is_too_fast_the_target_is_held_although_every_sleep_overshoots(double hertz, int target, int expected)
    {
        var screen = new ModelledScreen(hertz, queued: 0);
        screen.Play(target, seconds: 1);

        Assert.Equal(expected, screen.Play(target, seconds: 30), 0.1);
    }

    /// <summary>Shows one picture at each refresh; a swap returns once no more than some pictures are waiting.</summary>
    private sealed class ModelledScreen
    {
        private readonly SeededRandom _random = new(1);
        private readonly FramePacer _pacer;
        private readonly double _hertz;
        private readonly int _queued;
        private double _now;
        private long _lastRefresh;

        public ModelledScreen(double hertz, int queued)
        {
            _hertz = hertz;
            _queued = queued;
            // The sleep lasts up to a millisecond longer than asked. Both functions share _now, so
            // the pacer sees time pass only as this class moves it.
            _pacer = new FramePacer(() => _now, seconds => _now += seconds + _random.Range(0f, 0.001f));
        }

        public long RepeatedPictures { get; private set; }

        /// <summary>Returns the frames per second.</summary>
        public double Play(int target, int seconds, bool isShown = true)
        {
            // The rate rests on the durations that Wait returns, not on _now, and the loop ends
            // only once they add up to the seconds asked for.
            var (frames, played) = (0, 0.0);
            for (RepeatedPictures = 0; played < seconds; frames++)
            {
                _now += _random.Range(0.001f, 0.004f);
                if (isShown)
                {
                    Swap();
                }

                played += _pacer.Wait(target, isShown);
            }

            return frames / played;
        }

        /// <summary>
        /// A picture takes the first refresh from now on that follows the last one used. At 60 Hz,
        /// with refresh 10 used last and the time at 0.195, that is 12, so one picture was
        /// repeated. With nothing queued the swap returns at 12 / 60 = 0.2 or shortly after; with
        /// two queued, refresh 10 is enough and it doesn't wait.
        /// </summary>
        private void Swap()
        {
            var refresh = Math.Max(_lastRefresh + 1, (long)Math.Ceiling(_now * _hertz));
            RepeatedPictures += refresh - _lastRefresh - 1;
            _lastRefresh = refresh;
            _now = Math.Max(_now, (refresh - _queued) / _hertz) + _random.Range(0f, 0.002f);
        }
    }
}
