using System.Diagnostics;

namespace Tessaro.Bench.Soak;

/// <summary>Plays a series of soak games and sums up what happened in them.</summary>
internal static class SoakRun
{
    public static void Run(int firstSeed, int runs, int minutes)
    {
        var (failures, hash, gameSeconds, clock) = (0, 0u, 0.0, Stopwatch.StartNew());
        var totals = new OrderedDictionary<string, int>();
        for (var run = 0; run < runs; run++)
        {
            var game = new SoakGame(firstSeed + run);
            if (game.Play(minutes * 60) is { } failure)
            {
                failures++;
                Console.Error.WriteLine(failure);
            }

            foreach (var (name, count) in game.Tally)
            {
                totals[name] = totals.GetValueOrDefault(name) + count;
            }

            hash = game.State
                .Select(BitConverter.SingleToUInt32Bits)
                .Aggregate(hash, (sum, bits) => (sum ^ bits) * 16777619);
            gameSeconds += game.Seconds;
            Console.Error.WriteLine($"{run + 1} of {runs} games played");
        }

        Figures.Print("failures", failures);
        foreach (var (name, count) in totals)
        {
            Figures.Print(name, count);
        }

        Figures.Print("speed", Math.Round(gameSeconds / clock.Elapsed.TotalSeconds));
        Figures.Print("state_hash", hash);
        CheckFailedException.Require(failures == 0, $"{failures} of {runs} games failed.");
    }
}
