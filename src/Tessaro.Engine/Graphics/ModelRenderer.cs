using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Graphics;

/// <summary>Shows a model at its object, posed by the object's animation controller if it has one.</summary>
public sealed class ModelRenderer : Component
{
    [Authored]
    public Model Model { get; set; } = null!;

    /// <summary>Promises that the object stays as it was loaded, so that it can be merged with others.</summary>
    [Authored]
    public bool Still { get; set; }

    [Authored]
    public bool CastsShadow { get; set; } = true;

    /// <summary>How much still copies of the model differ in brightness and warmth, by where they stand.</summary>
    [Authored]
    public float Variation { get; set; }

    /// <summary>What this copy's colours are multiplied by.</summary>
    public Vector3 Tint
    {
        get
        {
            var noise = Noise.At(Transform.Position) * Variation;
            return new Vector3(1 + noise.X) + new Vector3(0.9f, 0.2f, -0.5f) * noise.Y;
        }
    }

    protected override void OnWake()
    {
        if (!Still)
        {
            World.Graphics.Add(this);
        }
    }

    protected override void OnDestroy() => World.Graphics.Remove(this);
}
