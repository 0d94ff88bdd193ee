using Tessaro.Engine.Content;

namespace Tessaro.Engine.Canvas;

/// <summary>A canvas over the whole picture, scaled so that its reference size just fits.</summary>
public sealed class ScreenCanvas : CanvasRoot, IValidated
{
    [Authored]
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    internal override Frame? Frame
    {
        get
        {
            var fit = World.ScreenSize / ReferenceSize;
            var scale = MathF.Min(fit.X, fit.Y);
            return new Frame(new Rect(Vector2.Zero, World.ScreenSize / scale), Matrix3x2.CreateScale(scale));
        }
    }

    public void Validate() => ContentException.Expect(ReferenceSize is { X: > 0, Y: > 0 }, "a reference size above 0");
}
