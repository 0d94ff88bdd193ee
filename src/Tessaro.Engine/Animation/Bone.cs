using Tessaro.Engine.Content;

namespace Tessaro.Engine.Animation;

public sealed class Bone
{
    /// <summary>A name that ends in L has a mirror image that ends in R.</summary>
    [Authored]
    public string Name { get; set; } = null!;

    [Authored]
    public string? Parent { get; set; }

    /// <summary>Where the joint is in the model at rest.</summary>
    [Authored]
    public Vector3 Pivot { get; set; }

    /// <summary>
    /// Clips place a foot relative to the ground, not to its parent, and the two bones above it bend to reach it.
    /// That is what keeps feet planted while clips blend. At rest the leg hangs straight down.
    /// </summary>
    [Authored]
    public bool IsFoot { get; set; }
}
