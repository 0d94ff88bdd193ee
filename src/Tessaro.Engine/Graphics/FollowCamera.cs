using Tessaro.Engine.Content;
using Tessaro.Engine.Scenes;

namespace Tessaro.Engine.Graphics;

/// <summary>Trails a target with the camera on its object, without ever turning it.</summary>
[Requires(typeof(Camera))]
public sealed class FollowCamera : Component, ILateStep
{
    private Vector3? _focus;

    public Transform? TrackingTarget { get; set; }

    /// <summary>The point to look at, from the target's position.</summary>
    [Authored]
    public Vector3 Offset { get; set; } = Vector3.UnitY;

    [Authored]
    public float Distance { get; set; } = 15;

    /// <summary>The seconds in which the camera makes up about two thirds of its lag.</summary>
    [Authored]
    public float Damping { get; set; } = 0.2f;

    public void OnLateFrame()
    {
        if (TrackingTarget is null)
        {
            return;
        }

        var wanted = TrackingTarget.Position + Offset;
        _focus = Vector3.Lerp(wanted, _focus ?? wanted, Damping > 0 ? MathF.Exp(-World.Time.Delta / Damping) : 0);
        Transform.Position = _focus.Value - Transform.Forward * Distance;
        SceneObject.Get<Camera>()!.Subject = TrackingTarget.Position + Vector3.UnitY * Offset.Y;
    }
}
