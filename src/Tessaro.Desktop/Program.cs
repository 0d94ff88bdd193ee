/*
 * Runs the game and turns the outcome into an exit code: 0 once the window is closed, 1 after one
 * of the listed failures, which is logged. Other exceptions pass through.
 */
using Tessaro.Desktop;
using Tessaro.Engine;
using Tessaro.Engine.Content;

var log = new ConsoleLogSink();
try
{
    using var host = new GameHost(seed: Random.Shared.Next(), log);
    host.Run();
    return 0;
}
catch (Exception error) when (error is ContentException or StartException or HostException or DllNotFoundException)
{
    var subject = error switch
    {
        ContentException => "its content is faulty. ",
        StartException => "its level cannot start. ",
        _ => "",
    };
    log.Write(new LogLine(LogLevel.Error, $"Tessaro cannot run: {subject}{error.Message}", null));
    return 1;
}
