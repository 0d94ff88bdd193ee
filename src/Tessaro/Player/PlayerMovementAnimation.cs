/*
 * Each tick turns the move input into a direction on the ground and hands it to the animator
 * together with the movement settings. Both inputs live in PlayerDataModel: the user's, written by
 * PlayerMovementInput, wins unless it is at rest, and then the AI's steers. The first frame must
 * fetch that model before a tick can read it.
 */
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Animation;
using Tessaro.Engine.Graphics;
using Tessaro.Settings;
using Tessaro.TickDipatcher;
using Tessaro.Utils;

namespace Tessaro.Player;

/// <summary>Walks the character by the user's input, relative to the camera, or else by the path follower's.</summary>
[ExecutionOrder(-10)] // Other components read the animator that this one publishes in their own first frame.
public sealed class PlayerMovementAnimation : BehaviourBase, ITickable
{
    [Authored] private AnimationController animator = null!;
    [Inject] private Ticker _ticker = null!;
    [Inject] private Camera _camera = null!;
    [Inject] private ModelService _modelService = null!;
    [Inject] private PlayerMovementSettings _movementSettings = null!;
    private PlayerDataModel _player = null!;

    public void Tick(float deltaTime)
    {
        // Only the heading is kept, so a camera that looks down does not tilt the movement into
        // the ground.
        var cameraHeading = Angles.AboutUp(Angles.Heading(_camera.Transform.Rotation));
        var movement = _player.UserMoveInput.IsAtRest()
            ? _player.AiMoveInput.TowardCorner()
            : Vector3.Transform(_player.UserMoveInput.OnGround(), cameraHeading);
        // The divisor caps the length at 1 without stretching gentle input: (3, 0, 4) has length 5
        // and becomes (0.6, 0, 0.8), while a length of 0.5 stays, and zero is divided by 1.
        animator.ApplyMovement(
            movement / MathF.Max(movement.Length(), 1),
            deltaTime,
            _movementSettings.animationForwardSmoothing,
            _movementSettings.animationTurnSmoothing,
            _movementSettings.turnSpeed,
            _movementSettings.angleThreshold);
    }

    protected override void OnFirstFrame()
    {
        _ticker.Register(this);
        _player = _modelService.GetOrCreateSingletonModel<PlayerDataModel>();
        _player.Animator = animator;
        animator.Speed = _movementSettings.globalSpeedMultiplier;
    }
}
