using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Graphics;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component, IValidated
{
    private const float Near = 2;
    private const float Far = 80;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 35;

    /// <summary>The point that must stay in sight: tall scenery in front of it is seen through.</summary>
    public Vector3? Subject { get; internal set; }

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), World.ScreenSize.X / World.ScreenSize.Y, Near, Far);

    public void Validate() => ContentException.Expect(FieldOfView is >= 1 and <= 170, "a field of view from 1 to 170");

    /// <summary>Where a point appears, in pixels from the bottom left; nothing if it is behind the camera.</summary>
    public Vector2? ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return clip.W < Near ? null : (clip.AsVector2() / clip.W + Vector2.One) / 2 * World.ScreenSize;
    }

    protected override void OnWake() => World.Graphics.Camera = this;
}
