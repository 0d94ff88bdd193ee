using Tessaro.Engine.Animation;

namespace Tessaro.Utils;

public static class AnimationUtils
{
    private static readonly int Forward = AnimationController.Hash("Forward");
    private static readonly int Turn = AnimationController.Hash("Turn");
    private static readonly int GotInput = AnimationController.Hash("GotInput");
    private static readonly int Accel = AnimationController.Hash("Accel");

    /// <summary>
    /// Turns a character toward <paramref name="input"/> and sets the parameters by which its animation walks it.
    /// It goes forward only once it faces within <paramref name="angleTreshold"/> degrees, to either side.
    /// </summary>
    public static void ApplyMovement(
        this AnimationController animator,
        Vector3 input,
        float deltaTime,
        float smoothForward,
        float smoothTurn,
        float turnSpeed,
        float angleTreshold)
    {
        animator.SetBool(GotInput, input != Vector3.Zero);
        var (prevTurn, prevForward) = (animator.GetFloat(Turn), animator.GetFloat(Forward));

        var character = animator.Transform;
        var angle = Angles.Signed(character.Forward, input, character.Up);
        character.Turn(angle * deltaTime * turnSpeed);
        var forwardTarget = MathF.Abs(angle) < angleTreshold ? Vector3.Dot(input, character.Forward) : 0;

        animator.SetFloat(Turn, Approach(prevTurn, angle / 90, smoothTurn));
        animator.SetFloat(Forward, Approach(prevForward, forwardTarget, smoothForward));
        animator.SetFloat(Accel, forwardTarget - prevForward);

        float Approach(float from, float to, float smoothing) =>
            from + Math.Clamp(deltaTime * 10 * smoothing, 0, 1) * (to - from);
    }
}
