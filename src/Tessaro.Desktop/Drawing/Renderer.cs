using Silk.NET.OpenGL;
using Tessaro.Engine;

namespace Tessaro.Desktop.Drawing;

/// <summary>
/// Draws a world: the scene into a multisampled picture, then the canvases over it. It changes nothing.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly World _world;
    private readonly GL _gl;
    private readonly MultisampledTarget _target;
    private readonly CanvasPainter _canvas;
    private readonly SceneRenderer _scene;

    internal Renderer(Window window, World world, MergedScenery scenery)
    {
        _world = world;
        _gl = GL.GetApi(window.FindFunction);
        _target = new MultisampledTarget(_gl);
        _canvas = new CanvasPainter(window);
        ResetState();
        _scene = new SceneRenderer(_gl, world.Graphics, scenery);
    }

    public void Draw()
    {
        ResetState();
        _scene.CastShadows();
        _target.Begin(_world.ScreenSize, _world.Graphics.Daylight?.Haze ?? default);
        _scene.Draw(_world.ScreenSize);
        _target.CopyToWindow();
        _canvas.Paint(_world.Canvas, _world.ScreenSize);
    }

    /// <summary>A frame with nothing in it: the cost that <see cref="Draw"/> is measured against.</summary>
    public void DrawEmpty()
    {
        ResetState();
        _target.Begin(_world.ScreenSize, default);
        _target.CopyToWindow();
    }

    /// <summary>Waits until the driver has really drawn all that it was given.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Our own buffers and programs go with the window's context.</summary>
    public void Dispose() => _canvas.Dispose();

    /// <summary>The canvas's painter shares the context, and leaves it as it pleases.</summary>
    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.Multisample);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
    }
}
