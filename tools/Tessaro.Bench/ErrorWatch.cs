namespace Tessaro.Bench;

/// <summary>A log that drops the info lines and keeps the first error, since no run may have one.</summary>
internal sealed class ErrorWatch : ILogSink
{
    private string? _firstError;

    public void Write(LogLine line) => _firstError ??= line.Level == LogLevel.Error ? line.ToString() : null;

    public void Check()
    {
        if (_firstError is not null)
        {
            throw new CheckFailedException($"an error was logged: {_firstError}");
        }
    }
}
