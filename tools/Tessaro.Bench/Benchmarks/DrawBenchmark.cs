/*
 * Runs the game in a window and prints what a drawn frame costs beside an empty one, with the
 * start-up time and the peak memory. Run times the first frame, moves the survivor through the
 * positions from Views to find the slowest, then takes a longer measurement there. Frame does the
 * timing for all of these.
 */
using System.Diagnostics;
using Tessaro.Desktop;
using Tessaro.Player;

namespace Tessaro.Bench.Benchmarks;

/// <summary>
/// The cost of a drawn frame. The survivor is put down all over the level to find the view that costs most.
/// </summary>
internal static class DrawBenchmark
{
    private const float FrameTime = 1f / 60;

    public static void Run()
    {
        var errors = new ErrorWatch();
        using var host = new GameHost(seed: 1, errors);
        using var process = Process.GetCurrentProcess();
        // Present lies within the timed span, so waiting for the display would be counted as cost.
        host.Window.WaitForDisplay(false);
        Frame(host, host.Renderer.Draw);
        var firstFrame = DateTime.Now - process.StartTime;

        var survivor = host.World.Scene.All<PlayerInteraction>().Single().Transform;
        var busiest = Views(host.World).MaxBy(view => MedianAt(view, frames: 7));
        Console.Error.WriteLine($"The busiest view is at x {busiest.X:F0}, z {busiest.Z:F0}.");
        var frame = MedianAt(busiest, frames: 200);
        // The world is still stepped and the survivor still stands at the busiest view, so it is
        // the drawing that differs between the two medians.
        var empty = Enumerable.Range(0, 200).Select(_ => Frame(host, host.Renderer.DrawEmpty)).Percentile(0.5);

        errors.Check();
        // Process keeps the values it has read, so the peak could otherwise be out of date.
        process.Refresh();
        Figures.Print("empty_ms", empty);
        Figures.Print("frame_ms", frame);
        Figures.Print("frame_ratio", frame / empty);
        Figures.Print("first_frame_ms", firstFrame.TotalMilliseconds);
        Figures.Print("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024));

        double MedianAt(Vector3 view, int frames)
        {
            survivor.Position = view;
            for (var i = 0; i < 10; i++)
            {
                host.Step(Clock.LongestFrame); // Lets the camera catch up.
            }

            return Enumerable.Range(0, frames).Select(_ => Frame(host, host.Renderer.Draw)).Percentile(0.5);
        }
    }

    /// <summary>
    /// Five values of x by seven of z give at most 35 views, less those with no position on the
    /// mesh.
    /// </summary>
    private static IEnumerable<Vector3> Views(World world) =>
        from x in Enumerable.Sequence(-24, 24, 12)
        from z in Enumerable.Sequence(-24, 24, 8)
        let view = world.Navigation.NearestPosition(new Vector3(x, 0, z), 4)
        where view is not null
        select view.Value;

    private static double Frame(GameHost host, Action draw)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step(FrameTime);
        draw();
        host.Window.Present();
        host.Renderer.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
