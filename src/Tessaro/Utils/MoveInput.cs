namespace Tessaro.Utils;

/// <summary>What the two-dimensional move inputs mean.</summary>
public static class MoveInput
{
    public static bool IsAtRest(this Vector2 input) => input.LengthSquared() < 1e-10f;

    /// <summary>
    /// A path follower's input points back from the next corner; this is the way to go, in the world.
    /// </summary>
    public static Vector3 TowardCorner(this Vector2 followerInput) => (-followerInput).OnGround();
}
