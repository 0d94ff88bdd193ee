/*
 * Carries the host's settings, fixed once initialised, with a default for each; World's
 * constructor takes the random seed and the preferences path from here.
 */
namespace Tessaro.Engine;

/// <summary>What the host tells a world about its surroundings.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    public bool IsDebugBuild { get; init; }

    public string Version { get; init; } = typeof(World).Assembly.GetName().Version!.ToString(2);

    public RefreshRate RefreshRate { get; init; } = new(60, 1);

    public ILogSink LogSink { get; init; } = new ConsoleLogSink();

    /// <summary>
    /// DoNotVerify returns the folder's path even where the folder doesn't exist.
    /// </summary>
    public string PreferencesFile { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tessaro",
        "preferences.json");
}
