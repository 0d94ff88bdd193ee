using Tessaro.Engine.Content;

namespace Tessaro.Engine.Animation;

/// <summary>A value by which code steers an animation controller.</summary>
public sealed class Parameter
{
    [Authored]
    public string Name { get; set; } = null!;

    [Authored]
    public ParameterType Type { get; set; }

    /// <summary>The value at the start.</summary>
    [Authored]
    public float Value { get; set; }
}
