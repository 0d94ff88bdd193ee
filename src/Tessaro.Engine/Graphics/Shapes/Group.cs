/*
 * Builds its own shapes and then its model's with one brush, so that they take on the group's
 * placement, look and paints.
 */
using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>Shapes, or a whole other model, placed as one.</summary>
public sealed class Group : Shape
{
    [Authored]
    public List<Shape> Shapes { get; set; } = [];

    [Authored]
    public Model? Model { get; set; }

    /// <summary>Other colours for the shapes within, by their <see cref="Shape.Paint"/>.</summary>
    [Authored]
    public Dictionary<string, Color> Paints { get; set; } = [];

    /// <summary>
    /// Five spots, mirrored, around three plain shapes make 5 * 2 * 3 = 30; the floor of 1 keeps an
    /// empty group from counting as nothing.
    /// </summary>
    internal override double Copies => base.Copies * Math.Max(Members.Sum(shape => shape.Copies), 1);

    private IEnumerable<Shape> Members => Shapes.Concat(Model?.Shapes ?? []);

    internal override IEnumerable<string> BonesUsed() =>
        base.BonesUsed().Concat(Members.SelectMany(shape => shape.BonesUsed()));

    private protected override void Build(Brush brush)
    {
        // UnionBy keeps the first of two equal keys, so an outer group's paint wins over this
        // one's.
        var painted = brush with { Paints = brush.Paints.UnionBy(Paints, paint => paint.Key).ToDictionary() };
        foreach (var shape in Members)
        {
            shape.AddTo(painted);
        }
    }
}
