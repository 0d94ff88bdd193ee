using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>A profile turned about the y axis: a barrel, a bottle, the crown of a pine.</summary>
public sealed class Lathe : RoundShape
{
    /// <summary>Radius and height of each ring, from the bottom up.</summary>
    [Authored]
    public List<Vector2> Profile { get; set; } = [];

    /// <summary>The colours between the rings, where they differ.</summary>
    [Authored]
    public List<Color> Bands { get; set; } = [];

    /// <summary>Leaves the ends open, for a ring whose profile closes on itself.</summary>
    [Authored]
    public bool Hollow { get; set; }

    public override void Validate()
    {
        base.Validate();
        ContentException.Expect(Profile.Count >= 2, "a profile of two or more points");
    }

    private protected override void Build(Brush brush)
    {
        var rings = Profile.ConvertAll(point => Brush.Ring(Sides, point.X, point.Y));
        brush.Skin(rings, Bands);
        if (!Hollow)
        {
            brush.Cap(rings, Bands.Count > 0 ? Bands[^1] : brush.Color);
        }
    }
}
