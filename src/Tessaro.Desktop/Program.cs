using Tessaro.Desktop;
using Tessaro.Engine.Content;

try
{
    using var host = new GameHost(seed: Random.Shared.Next());
    host.Run();
    return 0;
}
catch (Exception error) when (error is ContentException or HostException or DllNotFoundException)
{
    var subject = error is ContentException ? "its content is faulty. " : "";
    Console.Error.WriteLine($"Tessaro cannot run: {subject}{error.Message}");
    return 1;
}
