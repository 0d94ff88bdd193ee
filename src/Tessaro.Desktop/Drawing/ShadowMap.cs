/*
 * Keeps two depth targets of one size: one holds only the still casters, drawn once by the
 * constructor, and the other adds the moving models. Each Update first copies the still depth back
 * over the areas noted in _drawnOver, then draws the models that cast shadows and notes their
 * areas for the next call. Both targets share SunProjection, which is fixed at construction. The
 * constructor and Update leave their own framebuffer, viewport and program bound, so whoever draws
 * next must set its own.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using Tessaro.Engine.Scenes;

namespace Tessaro.Desktop.Drawing;

/// <summary>
/// The depth of the whole level as the sun sees it. The scenery is drawn once; each frame only wipes and redraws the
/// small areas of what moves. The map never shifts, so shadows never shimmer.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private const int LargestSide = 4096;

    /// <summary>In metres. A low sun stretches a texel's height over the ground, so that starts out smaller.</summary>
    private static readonly Vector2 TexelSize = new(0.04f, 0.028f);

    private readonly GL _gl;
    private readonly ShaderProgram _posedProgram;
    private readonly uint _sceneryOnly;
    private readonly uint _complete;
    /// <summary>
    /// Areas of the complete map, in texels, to be restored from the scenery's map at the next
    /// Update.
    /// </summary>
    private readonly List<Rectangle> _drawnOver = [];

    public ShadowMap(GL gl, Patch[] scenery, Vector3 sunDirection)
    {
        _gl = gl;
        _posedProgram = new ShaderProgram(gl, "shadow", "POSED");
        var casters = Array.FindAll(scenery, patch => patch.CastsShadow);
        // The conjugate of a unit quaternion is its inverse, so this turns the world into the
        // sun's frame. It needs no translation, since the projection's bounds below take up the
        // offset.
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.Looking(sunDirection, Vector3.UnitY)));
        // Starting from a box around the origin keeps the extent above zero even when nothing
        // casts a shadow, so the projection never divides by zero.
        var (min, max) = casters.Aggregate(
            Bounds.Around(Vector3.Zero, 10), (all, patch) => all.Including(patch.Bounds.Projected(view)));
        SunProjection =
            view * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z, max.Z);
        // Must be set before CreateTarget and Begin, which read it. An extent of 100 by 70 metres
        // gives 2500 by 2500 texels; one 200 metres wide would need 5000, so it is held to 4096
        // and its texels grow to about 0.049 metres.
        Size = Vector2.Min(Vector2.Round((max - min).AsVector2() / TexelSize), new Vector2(LargestSide));

        (_sceneryOnly, _) = CreateTarget();
        (_complete, Texture) = CreateTarget();
        var stillProgram = new ShaderProgram(gl, "shadow");
        Begin(_sceneryOnly, stillProgram);
        // A clear obeys the depth mask and the scissor test, so depth writes must be on and the
        // scissor off by now.
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Array.ForEach(casters, patch => patch.Triangles.Draw());
        // The complete map holds nothing yet, so all of it counts as drawn over and the first
        // Update copies the whole scenery in.
        _drawnOver.Add(new Rectangle(0, 0, (int)Size.X, (int)Size.Y));
    }

    public Matrix4x4 SunProjection { get; }

    /// <summary>In texels.</summary>
    public Vector2 Size { get; }

    public uint Texture { get; }

    public void Update(IReadOnlyList<MovingModels.Posed> models)
    {
        Begin(_complete, _posedProgram);
        // Begin has bound the complete map for both reading and drawing. Only the reading side
        // changes here, so that the copies run from the scenery's map into it.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _sceneryOnly);
        // Every area is restored before any model is drawn, or a later copy could wipe out a model
        // that overlaps it.
        foreach (var area in _drawnOver)
        {
            var (x0, y0, x1, y1) = (area.Left, area.Top, area.Right, area.Bottom);
            _gl.BlitFramebuffer(
                x0, y0, x1, y1, x0, y0, x1, y1, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        _drawnOver.Clear();
        for (var i = 0; i < models.Count; i++)
        {
            if (models[i].CastsShadow)
            {
                models[i].Draw(_posedProgram);
                var (min, max) = models[i].Bounds.Projected(SunProjection);
                var (from, to) = (ToTexels(min), ToTexels(max));
                _drawnOver.Add(Rectangle.FromLTRB((int)from.X, (int)from.Y, (int)to.X, (int)to.Y));
            }
        }
    }

    /// <summary>
    /// Turns -1 to 1 into 0 to Size: with 2048 texels, 0 becomes 1024. The clamp keeps the area of
    /// a model that reaches beyond the map inside it.
    /// </summary>
    private Vector2 ToTexels(Vector3 projected) =>
        Vector2.Clamp((projected.AsVector2() + Vector2.One) / 2, Vector2.Zero, Vector2.One) * Size;

    private void Begin(uint framebuffer, ShaderProgram program)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
        program.Use();
        program.Set("sunProjection", SunProjection);
    }

    private (uint Framebuffer, uint Texture) CreateTarget()
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        var (framebuffer, texture) = (_gl.GenFramebuffer(), _gl.GenTexture());
        _gl.BindTexture(flat, texture);
        _gl.TexImage2D(
            flat,
            level: 0,
            InternalFormat.DepthComponent16,
            (uint)Size.X,
            (uint)Size.Y,
            border: 0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            pixels: null);
        _gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        _gl.TexParameter(flat, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        _gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        _gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        // Sampling now yields the result of a depth comparison instead of the depth itself, so
        // shaders must read this texture through a shadow sampler.
        _gl.TexParameter(flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, flat, texture, 0);
        // There is no colour attachment, and OpenGL 3.3 counts the framebuffer as incomplete
        // unless both colour buffers are turned off.
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);
    }
}
