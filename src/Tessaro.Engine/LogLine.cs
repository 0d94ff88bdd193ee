using Tessaro.Engine.Scenes;

namespace Tessaro.Engine;

/// <summary>One entry of the log, with the object that it is about, if any.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, SceneObject? Context)
{
    public override string ToString() => Context is null ? Text : $"{Context.Name}: {Text}";
}
