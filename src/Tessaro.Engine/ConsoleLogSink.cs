namespace Tessaro.Engine;

/// <summary>Sends info lines to standard output and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLine line)
    {
        try
        {
            (line.Level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(line.ToString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The stream is closed or its disk is full. There is nowhere to say so, and no reason to stop playing.
        }
    }
}
