using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>A flat, convex face without thickness, seen from both sides: a leaf, a rag, a flap of canvas.</summary>
public sealed class Sheet : Shape, IValidated
{
    [Authored]
    public List<Vector3> Corners { get; set; } = [];

    public void Validate() => ContentException.Expect(Corners.Count >= 3, "three or more corners");

    private protected override void Build(Brush brush)
    {
        brush.Face([.. Corners], brush.Color);
        brush.Face([Corners[0], .. Corners.Skip(1).Reverse()], brush.Color);
    }
}
