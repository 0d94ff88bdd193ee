namespace Tessaro.Engine.Scenes;

/// <summary>A scale, then a rotation, then a move: where one space lies within another.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Position);

    /// <summary>Takes a point from this space to the outer one.</summary>
    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    /// <summary>
    /// Takes a placement from this space to the outer one. Scales multiply by axis, so nothing shears.
    /// </summary>
    public Placement Apply(in Placement inner) =>
        new(Apply(inner.Position), Rotation * inner.Rotation, Scale * inner.Scale);

    /// <summary>Takes a point from the outer space to this one.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation)) / Scale;
}
