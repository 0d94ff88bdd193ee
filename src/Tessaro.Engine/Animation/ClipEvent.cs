using Tessaro.Engine.Content;

namespace Tessaro.Engine.Animation;

/// <summary>A moment of a clip that the components of the animated object hear of.</summary>
public sealed class ClipEvent
{
    /// <summary>The phase, from 0 to 1.</summary>
    [Authored]
    public float At { get; set; }

    [Authored]
    public string Name { get; set; } = null!;

    [Authored]
    public float Value { get; set; }
}
