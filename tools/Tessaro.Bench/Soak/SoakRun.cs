/*
 * Plays the given number of seeds for the given game minutes each, starting new games as old ones
 * end. The local functions share the totals, the hash, the failure count and the game clock. A
 * failure ends only its own seed, and the figures are printed before the final check throws.
 */
using System.Diagnostics;

namespace Tessaro.Bench.Soak;

/// <summary>Plays a series of soak games and sums up what happened in them.</summary>
internal static class SoakRun
{
    /// <summary>A run of this many game minutes in all that lacks one of the usual events has proved nothing.</summary>
    private const int MinutesToExpectEverything = 10;

    /// <summary>
    /// Each name must match one in SoakGame.Tally, since looking up a missing key in the totals
    /// throws.
    /// </summary>
    private static readonly string[] UsualEvents = ["kills", "pickups", "crates", "meals"];

    public static void Run(int firstSeed, int runs, int minutes)
    {
        var (failures, hash, gameSeconds, clock) = (0, 0u, 0.0, Stopwatch.StartNew());
        var totals = new OrderedDictionary<string, int>();
        for (var run = 0; run < runs; run++)
        {
            Play(firstSeed + run);
            Console.Error.WriteLine($"{run + 1} of {runs} games played");
        }

        if ((long)runs * minutes >= MinutesToExpectEverything)
        {
            foreach (var missing in UsualEvents.Where(name => totals[name] == 0))
            {
                Fail($"there were no {missing} in the whole run");
            }
        }

        Figures.Print("failures", failures);
        foreach (var (name, count) in totals)
        {
            Figures.Print(name, count);
        }

        // Game seconds per real second: 600 played in 20 gives 30.
        Figures.Print("speed", Math.Round(gameSeconds / clock.Elapsed.TotalSeconds));
        Figures.Print("state_hash", hash);
        CheckFailedException.Require(failures == 0, "The soak run failed.");

        // A game that is over starts anew, so that its minutes are minutes of play.
        void Play(int seed)
        {
            // The end is set from the time really played, so one seed's overrun does not shorten
            // the next.
            var (dice, end) = (new SeededRandom(seed), gameSeconds + minutes * 60.0);
            for (var start = 1; gameSeconds < end; start++)
            {
                var game = new SoakGame(dice.Range(0, int.MaxValue));
                var failure = game.Play((float)(end - gameSeconds));
                // Counted before the failure is looked at, so that a failed game also enters the
                // totals and the hash.
                Count(game);
                if (failure is not null)
                {
                    Fail($"seed {seed}, start {start}, {failure}");
                    return;
                }
            }
        }

        void Count(SoakGame game)
        {
            foreach (var (name, count) in game.Tally)
            {
                totals[name] = totals.GetValueOrDefault(name) + count;
            }

            // Each game continues from the previous hash, so the order of games and figures
            // matters as well as their exact bits.
            hash = game.State
                .Select(BitConverter.SingleToUInt32Bits)
                .Aggregate(hash, (sum, bits) => (sum ^ bits) * 16777619);
            gameSeconds += game.Seconds;
        }

        void Fail(string failure)
        {
            failures++;
            Console.Error.WriteLine(failure);
        }
    }
}
