namespace Tessaro.Tests.Support;

/// <summary>Keeps the lines of the log for a test to look at.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<LogLine> _errors = [];

    public List<string> Infos { get; } = [];

    public void Write(LogLine line)
    {
        if (line.Level == LogLevel.Error)
        {
            _errors.Add(line);
        }
        else
        {
            Infos.Add(line.Text);
        }
    }

    /// <summary>Hands over the errors so far, which marks them as expected.</summary>
    public List<LogLine> TakeErrors()
    {
        var taken = _errors.ToList();
        _errors.Clear();
        return taken;
    }

    /// <summary>Hands over the text of the one error that there must have been.</summary>
    public string TakeError() => Assert.Single(TakeErrors()).Text;
}
