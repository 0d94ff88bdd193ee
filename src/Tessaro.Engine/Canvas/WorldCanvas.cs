using Tessaro.Engine.Content;

namespace Tessaro.Engine.Canvas;

/// <summary>
/// A canvas at its object in the world. It reads the right way round when its forward axis points at the camera.
/// </summary>
public sealed class WorldCanvas : CanvasRoot
{
    /// <summary>The metres of one canvas unit.</summary>
    [Authored]
    public float UnitSize { get; set; } = 0.01f;

    // Such a canvas is small, so three projected points stand in well for its perspective and keep text sharp.
    internal override Frame? Frame =>
        World.Graphics.Camera is { } camera
        && camera.ToScreen(Transform.Position) is { } origin
        && camera.ToScreen(Transform.Position - Transform.Right * UnitSize) - origin is { } x
        && camera.ToScreen(Transform.Position + Transform.Up * UnitSize) - origin is { } y
            ? new Frame(default, new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y))
            : null;
}
