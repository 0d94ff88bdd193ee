using Tessaro.Engine.Animation;
using Tessaro.Engine.Content;
using Tessaro.Engine.Graphics.Shapes;

namespace Tessaro.Engine.Graphics;

/// <summary>A flat-shaded mesh, described as simple shapes and built when it is first drawn.</summary>
public sealed class Model : Asset, IValidated
{
    private float? _height;

    [Authored]
    public List<Shape> Shapes { get; set; } = [];

    /// <summary>The bones that its shapes hang on, for a figure that is animated.</summary>
    [Authored]
    public Skeleton? Skeleton { get; set; }

    /// <summary>Three for each triangle.</summary>
    public Vertex[] Vertices => field ??= Build();

    public float Height => _height ??= Vertices.Select(vertex => vertex.Position.Y).DefaultIfEmpty().Max();

    public void Validate()
    {
        ContentException.Expect(
            Shapes.Sum(shape => shape.Copies) <= PlacementRule.MostCopies,
            $"rules that together make at most {PlacementRule.MostCopies} copies");
        foreach (var bone in Shapes.SelectMany(shape => shape.BonesUsed()))
        {
            ContentException.Expect(Skeleton?.Has(bone) == true, $"a skeleton with the bone \"{bone}\"");
        }
    }

    private Vertex[] Build()
    {
        var vertices = new List<Vertex>();
        var brush = new Brush(vertices, Skeleton);
        Shapes.ForEach(shape => shape.AddTo(brush));
        return [.. vertices];
    }
}
