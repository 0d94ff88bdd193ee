using Tessaro.Engine.Scenes;

namespace Tessaro.Engine;

/// <summary>Writes to the log of the current world.</summary>
public static class Log
{
    public static void Info(string text) => Write(new LogLine(LogLevel.Info, text, null));

    public static void Error(string text, SceneObject? context = null) =>
        Write(new LogLine(LogLevel.Error, text, context));

    /// <summary>Reports an error that play can go on after, but that a level must not start with.</summary>
    public static void Failure(string text)
    {
        if (World.Current.IsStarting)
        {
            // The step that this happens in adds its object.
            throw new InvalidOperationException(text);
        }

        Error(text);
    }

    /// <summary>
    /// Reports an error that escaped a step or a callback. The frame goes on, but a level's start ends here.
    /// </summary>
    internal static void Failure(Exception error, SceneObject? context)
    {
        if (World.Current.IsStarting)
        {
            throw error as StartException
                ?? new StartException(new LogLine(LogLevel.Error, error.Message, context).ToString(), error);
        }

        Error(error.ToString(), context);
    }

    private static void Write(LogLine line) => World.Current.Options.LogSink.Write(line);
}
