using Tessaro.Bench.Playing;

namespace Tessaro.Bench.Benchmarks;

/// <summary>
/// The cost of a frame of ordinary play. A cleared level is started anew, so that no idle frame flatters it.
/// </summary>
internal static class PlayBenchmark
{
    private const int Frames = 10 * 60 * 60;

    public static void Run()
    {
        var (meter, errors, fullCollections) = (new FrameMeter(Frames), new ErrorWatch(), 0);
        for (var seed = 1; !meter.IsFull; seed++)
        {
            var game = Playthrough.Start(seed, errors);
            var player = new ScriptedPlayer(game, seed);
            game.StepWorld = meter.Step;

            // What loading left behind is not the frames' doing.
            GC.Collect();
            var before = GC.CollectionCount(2);
            while (!meter.IsFull && !player.HasClearedLevel)
            {
                player.Act();
            }

            fullCollections += GC.CollectionCount(2) - before;
        }

        errors.Check();
        Figures.Print("step_ms_median", meter.Milliseconds.Percentile(0.5));
        Figures.Print("step_ms_p99", meter.Milliseconds.Percentile(0.99));
        Figures.Print("alloc_bytes_median", meter.AllocatedBytes.Percentile(0.5));
        Figures.Print("gen2_collections", fullCollections);
    }
}
