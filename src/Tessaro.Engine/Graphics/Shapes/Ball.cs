using Tessaro.Engine.Content;

namespace Tessaro.Engine.Graphics.Shapes;

/// <summary>A faceted ellipsoid around its position; with roughness, a rock or a bush.</summary>
public sealed class Ball : RoundShape
{
    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override void Build(Brush brush)
    {
        var bands = Math.Max(Sides / 2, 3);
        brush.Loft([.. Enumerable.Range(0, bands + 1)
            .Select(level => MathF.SinCos(MathF.PI * (level + 0.5f) / (bands + 1)))
            .Select(turn => Array.ConvertAll(Brush.Ring(Sides, turn.Sin, -turn.Cos), corner => corner * Size / 2))]);
    }
}
