using Tessaro.Engine.Scenes;

namespace Tessaro.Engine;

/// <summary>Writes to the log of the current world.</summary>
public static class Log
{
    public static void Info(string text) => Write(new LogLine(LogLevel.Info, text, null));

    public static void Error(string text, SceneObject? context = null) =>
        Write(new LogLine(LogLevel.Error, text, context));

    /// <summary>Reports an error that escaped a step or a callback, after which the frame goes on.</summary>
    internal static void Failure(Exception error, SceneObject? context) => Error(error.ToString(), context);

    private static void Write(LogLine line) => World.Current.Options.LogSink.Write(line);
}
