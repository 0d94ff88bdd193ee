/*
 * Builds the command line, with a subcommand for each benchmark and one for the soak, and returns
 * the exit code of the one that ran. Scenario wraps a run so that expected failures end with a
 * message and code 1. Count makes an integer option that refuses values below 1; the seed has no
 * such limit.
 */
using System.CommandLine;
using Tessaro.Bench;
using Tessaro.Bench.Benchmarks;
using Tessaro.Bench.Soak;
using Tessaro.Desktop;
using Tessaro.Engine.Content;

var seed = new Option<int>("--seed") { Description = "The seed of the first game.", DefaultValueFactory = _ => 1 };
var runs = Count("--runs", "How many games to play.", 5);
var minutes = Count("--minutes", "The game minutes of each.", 10);

return new RootCommand("Runs the real game on the real content, and prints one line for each figure.")
{
    Scenario("play", "Ten game minutes of scripted play, without a window.", _ => PlayBenchmark.Run()),
    Scenario("crowd", "100 and then 1,000 zombies among obstacles, without a window.", _ => CrowdBenchmark.Run()),
    Scenario("draw", "The busiest view against an empty frame, in a window.", _ => DrawBenchmark.Run()),
    Scenario(
        "soak",
        "Games of purposeful and careless play, checked throughout.",
        given => SoakRun.Run(given.GetValue(seed), given.GetValue(runs), given.GetValue(minutes)),
        seed,
        runs,
        minutes),
}.Parse(args).Invoke();

static Option<int> Count(string name, string description, int usual)
{
    var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
    option.Validators.Add(given =>
    {
        // Refuses 0 and below. Text that is not a number passes here and is left to the parser's
        // own error, and a default has no token to check.
        if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
        {
            given.AddError($"{name} must be at least 1.");
        }
    });
    return option;
}

static Command Scenario(string name, string description, Action<ParseResult> run, params Option[] options)
{
    var command = new Command(name, description);
    Array.ForEach(options, command.Options.Add);
    command.SetAction(given =>
    {
        // Failures of a check, the host, the content or the start become a plain message; other
        // exceptions are not caught here.
        try
        {
            run(given);
            return 0;
        }
        catch (Exception error)
            when (error is CheckFailedException or HostException or ContentException or StartException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    });
    return command;
}
