namespace Tessaro.Engine.Scenes;

/// <summary>
/// Angles in degrees, with x right, y up and z forward: a positive turn about y is clockwise from above.
/// </summary>
public static class Angles
{
    /// <summary>Roll about z, then pitch about x (positive looks down), then heading about y.</summary>
    public static Quaternion FromEuler(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    public static Quaternion AboutUp(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>The Euler angle about y, from 0 to 360.</summary>
    public static float Heading(Quaternion rotation)
    {
        var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
        var degrees = float.RadiansToDegrees(MathF.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y)));
        return degrees < 0 ? degrees + 360 : degrees;
    }

    /// <summary>
    /// The angle between two vectors, negative when the way round <paramref name="axis"/> is anticlockwise.
    /// </summary>
    public static float Signed(Vector3 from, Vector3 to, Vector3 axis)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f)
        {
            return 0;
        }

        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * 57.29578f;
        return Vector3.Dot(Vector3.Cross(from, to), axis) < 0 ? -angle : angle;
    }

    /// <summary>The rotation whose forward axis is <paramref name="forward"/>, as upright as it can be.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }

        var z = Vector3.Normalize(forward);
        var side = Vector3.Cross(up, z);
        if (side.LengthSquared() < 1e-10f)
        {
            // Looking along the up direction leaves the roll open; any side will do.
            side = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z);
        }

        var x = Vector3.Normalize(side);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
