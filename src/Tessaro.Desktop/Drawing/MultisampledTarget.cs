/*
 * Holds an offscreen framebuffer with multisampled colour and depth. Begin binds and clears it,
 * the scene is drawn, and CopyToWindow then resolves the colour into the window.
 */
using Silk.NET.OpenGL;
using Tessaro.Engine.Graphics;

namespace Tessaro.Desktop.Drawing;

/// <summary>The picture that the scene is drawn into, with four samples a pixel where the driver has them.</summary>
internal sealed class MultisampledTarget(GL gl)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    /// <summary>
    /// A driver that allows only 2 samples gets 2.
    /// </summary>
    private readonly uint _samples = (uint)Math.Min(gl.GetInteger(GLEnum.MaxSamples), 4);
    private (int Width, int Height) _size;

    public void Begin(Vector2 size, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // Compared in whole pixels, so storage is made on the first call and again only when the
        // size really changes.
        if (_size != ((int)size.X, (int)size.Y))
        {
            _size = ((int)size.X, (int)size.Y);
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        gl.ClearColor(background.R, background.G, background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void CopyToWindow()
    {
        var (width, height) = _size;
        // Only the drawing side moves to the window. Reading still comes from the framebuffer that
        // Begin bound, so no other may be bound for reading in between.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Works on the bound framebuffer, so Begin must bind it first. Both buffers need equal sample
    /// counts to form a complete framebuffer.
    /// </summary>
    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, _samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
