/*
 * Uploads vertices once and records their layout in a vertex array, so that Draw only has to bind
 * that array and draw.
 */
using Silk.NET.OpenGL;

namespace Tessaro.Desktop.Drawing;

/// <summary>Triangles in the driver's memory.</summary>
internal sealed unsafe class VertexBuffer
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _count;

    public VertexBuffer(GL gl, ReadOnlySpan<PackedVertex> vertices)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _count = (uint)vertices.Length;
        // The array and then the buffer must be bound before Describe runs, since each attribute
        // is recorded in the bound array and points at the bound buffer.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        // Three floats fill bytes 0 to 11, so the two groups of four bytes start at 12 and 16.
        // These offsets must match PackedVertex.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 4, VertexAttribPointerType.UnsignedByte, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, _count);
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(attribute);
        // Without normalising, a byte of 255 reaches the shader as 255.0, not 1.0.
        _gl.VertexAttribPointer(attribute, size, type, false, (uint)sizeof(PackedVertex), (void*)offset);
    }
}
