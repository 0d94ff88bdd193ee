namespace Tessaro.Engine;

/// <summary>Sends info lines to standard output and errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLine line) =>
        (line.Level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(line.ToString());
}
