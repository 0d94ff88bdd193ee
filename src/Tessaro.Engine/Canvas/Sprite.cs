using Tessaro.Engine.Content;

namespace Tessaro.Engine.Canvas;

/// <summary>A square vector picture, 64 units wide, with y down as in SVG.</summary>
public sealed class Sprite : Asset
{
    public const float Units = 64;

    /// <summary>From the back to the front.</summary>
    [Authored]
    public List<SpriteLayer> Layers { get; set; } = [];
}
