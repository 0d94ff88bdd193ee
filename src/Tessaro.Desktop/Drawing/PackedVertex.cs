using System.Runtime.InteropServices;
using Tessaro.Engine.Graphics;

namespace Tessaro.Desktop.Drawing;

/// <summary>
/// A vertex as the shaders read it: a position, then four bytes of normal and bone, and four of colour and glow.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex
{
    public readonly Vector3 Position;
    private readonly uint _normalAndBone;
    private readonly uint _colorAndGlow;

    public PackedVertex(in Vertex vertex, Vector3 position, Vector3 normal, Vector3 tint)
    {
        Position = position;
        _normalAndBone = Bytes(new Vector4(normal * 127 + new Vector3(128.5f), vertex.Bone));
        _colorAndGlow = Bytes(new Vector4(vertex.Color.Rgb * tint, vertex.Glow) * 255 + new Vector4(0.5f));
    }

    private static uint Bytes(Vector4 values)
    {
        var held = Vector4.ClampNative(values, Vector4.Zero, new Vector4(255));
        return (uint)(int)held.X | (uint)(int)held.Y << 8 | (uint)(int)held.Z << 16 | (uint)(int)held.W << 24;
    }
}
