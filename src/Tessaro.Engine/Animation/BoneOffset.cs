namespace Tessaro.Engine.Animation;

/// <summary>How far a bone is from rest: Euler angles in degrees, and a move. Offsets blend by adding up.</summary>
internal record struct BoneOffset(Vector3 Turn, Vector3 Move);
