/*
 * Steps a crowd of 100 zombies and one of 1,000 without a window, and prints their frame times and
 * the ratio of the averages. Run calls Measure, which builds a scene with Field, puts a FrameMeter
 * in place of the game's own step and runs until the meter is full. A logged error or a dead
 * zombie fails the run before any figure is printed.
 */
using Tessaro.Bench.Playing;

namespace Tessaro.Bench.Benchmarks;

/// <summary>How the cost of a frame grows with the number of zombies, on ground that grows with them.</summary>
internal static class CrowdBenchmark
{
    /// <summary>The metres between neighbours at the start.</summary>
    private const int Spacing = 5;
    private const int Frames = 30 * 60;

    public static void Run()
    {
        // Thrown away: the runtime has yet to optimise the code, which would make the small crowd look slow.
        Measure(40, 25);
        var (small, large) = (Measure(10, 10), Measure(40, 25));
        Figures.Print("step_ms_100", small.Average());
        Figures.Print("step_ms_1000", large.Average());
        Figures.Print("growth", large.Average() / small.Average());
        Figures.Print("step_ms_p99_1000", large.Percentile(0.99));
    }

    private static List<double> Measure(int columns, int rows)
    {
        Console.Error.WriteLine($"{columns * rows} zombies");
        var (meter, errors) = (new FrameMeter(Frames), new ErrorWatch());
        var game = Playthrough.Start(1, errors, Field(columns, rows));
        // Runs before the meter is attached, so the first three game seconds are not in the
        // samples.
        game.Wait(3);
        game.StepWorld = meter.Step;
        while (!meter.IsFull)
        {
            game.Step();
        }

        errors.Check();
        CheckFailedException.Require(
            game.Zombies.Count(zombie => zombie.Alive) == columns * rows, "zombies are missing");
        return meter.Milliseconds;
    }

    private static string Field(int columns, int rows)
    {
        // Both crowds get the same density: 10 by 10 zombies stand on 50 by 50 metres and 40 by 25
        // on 200 by 125, which is 25 square metres for each.
        var (width, depth) = (columns * Spacing, rows * Spacing);
        var area = $$"""{ "outline": [[0, 0], [{{width}}, 0], [{{width}}, {{depth}}], [0, {{depth}}]] }""";
        return $$"""
            { "objects": [
              { "template": "game" },
              { "template": "interface/interface" },
              { "WalkableGround": { "area": {{area}}, "smallestPart": 12 } },
              { "template": "scenery/pine", "repeat": { "kind": "Scatter", "over": {{area}}, "spacing": 6 } },
              { "template": "survivor", "position": [{{width / 2}}, 0, {{depth / 2}}] },
              { "position": [2, 0, 2], "repeat": { "kind": "Row", "count": {{rows}}, "step": [0, 0, {{Spacing}}] },
                "children": [{ "template": "zombie",
                  "repeat": { "kind": "Row", "count": {{columns}}, "step": [{{Spacing}}, 0, 0] } }] }
            ] }
            """;
    }
}
