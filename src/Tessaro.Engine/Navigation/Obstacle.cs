using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Navigation;

/// <summary>A footprint that is cut out of the walkable ground: a circle or a rectangle around the object.</summary>
public sealed class Obstacle : Component, IValidated
{
    private const int CircleCorners = 7;

    [Authored]
    public float Radius { get; set; }

    /// <summary>The rectangle's sides along the object's x and z.</summary>
    [Authored]
    public Vector2 Size { get; set; }

    public void Validate() =>
        ContentException.Expect(Radius > 0 != Size is { X: > 0, Y: > 0 }, "either a radius or a size, above 0");

    /// <summary>The corners in the world, grown by <paramref name="margin"/> on every side.</summary>
    internal IEnumerable<Vector2> Footprint(float margin)
    {
        var place = Transform.InWorld;
        var corners = Radius > 0
            ? Circle(Radius * place.Scale.X + margin)
            : Rectangle(Size * place.Scale.Flat() / 2, margin);
        return corners.Select(corner => (place.Position + Vector3.Transform(corner.OnGround(), place.Rotation)).Flat());
    }

    private static IEnumerable<Vector2> Circle(float radius) => Enumerable.Range(0, CircleCorners)
        .Select(corner => MathF.SinCos(MathF.Tau * corner / CircleCorners))
        .Select(turn => new Vector2(turn.Cos, turn.Sin) * radius / MathF.Cos(MathF.PI / CircleCorners));

    /// <summary>The corners are cut off where the margin rounds them, so that bodies slide past.</summary>
    private static Vector2[] Rectangle(Vector2 half, float margin)
    {
        var cut = margin * MathF.Tan(MathF.PI / 8);
        var (wide, tall) = (half + new Vector2(margin, cut), half + new Vector2(cut, margin));
        var across = new Vector2(-1, 1);
        return [wide, tall, tall * across, wide * across, -wide, -tall, -tall * across, -wide * across];
    }
}
