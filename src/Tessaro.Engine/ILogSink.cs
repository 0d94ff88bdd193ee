namespace Tessaro.Engine;

/// <summary>Where the lines of a world's log end up.</summary>
public interface ILogSink
{
    void Write(LogLine line);
}
