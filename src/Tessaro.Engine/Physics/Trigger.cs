using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Physics;

/// <summary>A range on the ground around its object that notices colliders coming and going.</summary>
public sealed class Trigger : Component, IValidated
{
    [Authored]
    public float Radius { get; set; } = 1;

    /// <summary>The layers whose colliders it notices.</summary>
    [Authored]
    public LayerMask Layers { get; set; } = LayerMask.All;

    internal List<Collider> Inside { get; } = new(8);

    public void Validate() => ContentException.Expect(Radius > 0, "a radius above 0");

    protected override void OnFirstFrame() => World.Physics.Add(this);
}
