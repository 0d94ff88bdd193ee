namespace Tessaro.Engine.Graphics;

/// <summary>What a renderer reads of the three-dimensional world in every frame.</summary>
public sealed class GraphicsSystem
{
    private readonly List<ModelRenderer> _moving = [];

    /// <summary>The camera that woke last.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The daylight that woke last.</summary>
    public Daylight? Daylight { get; internal set; }

    /// <summary>Every renderer that has woken and is not still, also those that are switched off now.</summary>
    public IReadOnlyList<ModelRenderer> Moving => _moving;

    internal void Add(ModelRenderer renderer) => _moving.Add(renderer);

    internal void Remove(ModelRenderer renderer) => _moving.Remove(renderer);
}
