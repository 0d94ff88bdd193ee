using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Physics;

/// <summary>A circle on the ground around its object, which triggers notice. It blocks nobody.</summary>
public class Collider : Component, IValidated
{
    [Authored]
    public float Radius { get; set; } = 0.5f;

    /// <summary>Scratch space with which a trigger compares what it holds now with what it held before.</summary>
    internal long Mark { get; set; }

    public void Validate() => ContentException.Expect(Radius > 0, "a radius above 0");

    protected override void OnFirstFrame() => World.Physics.Add(this);
}
