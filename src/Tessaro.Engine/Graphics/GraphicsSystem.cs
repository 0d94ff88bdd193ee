namespace Tessaro.Engine.Graphics;

/// <summary>All that a renderer needs to read of the three-dimensional world.</summary>
public sealed class GraphicsSystem
{
    private readonly List<ModelRenderer> _still = [];
    private readonly List<ModelRenderer> _moving = [];

    /// <summary>The camera that woke last.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The daylight that woke last.</summary>
    public Daylight? Daylight { get; internal set; }

    public IReadOnlyList<ModelRenderer> Still => _still;

    /// <summary>Every other renderer that has woken, also those that are switched off now.</summary>
    public IReadOnlyList<ModelRenderer> Moving => _moving;

    internal void Add(ModelRenderer renderer) => (renderer.Still ? _still : _moving).Add(renderer);

    internal void Remove(ModelRenderer renderer) => (renderer.Still ? _still : _moving).Remove(renderer);
}
