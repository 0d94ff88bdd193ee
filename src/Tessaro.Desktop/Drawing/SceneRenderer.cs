using Silk.NET.OpenGL;
using Tessaro.Engine;
using Tessaro.Engine.Graphics;

namespace Tessaro.Desktop.Drawing;

/// <summary>
/// Draws the lit and shadowed scene, with a see-through hole in whatever would hide the camera's subject.
/// </summary>
internal sealed class SceneRenderer
{
    /// <summary>The radius of the see-through hole, in metres at the subject.</summary>
    private const float HoleRadius = 1.9f;

    private readonly GL _gl;
    private readonly Camera _camera;
    private readonly Daylight _daylight;
    private readonly IReadOnlyList<ModelRenderer> _movingRenderers;
    private readonly Patch[] _scenery;
    private readonly MovingModels _moving;
    private readonly ShadowMap _shadows;
    private readonly ShaderProgram _stillProgram;
    private readonly ShaderProgram _posedProgram;
    private readonly ShaderProgram _seeThroughProgram;
    private readonly List<Patch> _inTheWay = [];
    private ShaderProgram? _inUse;

    public SceneRenderer(GL gl, GraphicsSystem graphics, MergedScenery scenery)
    {
        _gl = gl;
        _stillProgram = new ShaderProgram(gl, "lit");
        _posedProgram = new ShaderProgram(gl, "lit", "POSED");
        _seeThroughProgram = new ShaderProgram(gl, "lit", "SEE_THROUGH");

        _scenery = scenery.Upload(gl);
        _camera = graphics.Camera ?? throw new HostException("the level has no active Camera.");
        _daylight = graphics.Daylight ?? throw new HostException("the level has no active Daylight.");
        _movingRenderers = graphics.Moving;
        _moving = new MovingModels(gl);
        _shadows = new ShadowMap(gl, _scenery, _daylight.Transform.Forward);
    }

    public void CastShadows()
    {
        _moving.Pose(_movingRenderers, _camera.ViewProjection);
        _shadows.Update(_moving.InView);
    }

    public void Draw(Vector2 screenSize)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _shadows.Texture);
        _inUse = null;
        Use(_posedProgram);
        for (var i = 0; i < _moving.InView.Count; i++)
        {
            _moving.InView[i].Draw(_posedProgram);
        }

        var viewProjection = _camera.ViewProjection;
        var hole = SeeThroughHole(screenSize);
        _inTheWay.Clear();
        foreach (var patch in _scenery)
        {
            var onScreen = patch.Bounds.Projected(viewProjection);
            if (hole is var (centre, reach) && onScreen.Touches(centre, reach) && CouldHideSubject(patch))
            {
                _inTheWay.Add(patch);
            }
            else if (onScreen.IsInView)
            {
                Use(_stillProgram);
                patch.Triangles.Draw();
            }
        }

        if (hole is { } open)
        {
            DrawSeeThrough((open.Centre + Vector2.One) / 2 * screenSize, open.Reach.Y / 2 * screenSize.Y);
        }
    }

    private static Vector3 Linear(Color color) => color.Rgb * color.Rgb;

    /// <summary>Where the hole is and how far it reaches, in the view's own units from -1 to 1.</summary>
    private (Vector2 Centre, Vector2 Reach)? SeeThroughHole(Vector2 screenSize) =>
        _camera.Subject is { } subject
        && _camera.ToScreen(subject) is { } centre
        && _camera.ToScreen(subject + _camera.Transform.Up * HoleRadius) is { } top
            ? (centre / screenSize * 2 - Vector2.One, new Vector2(top.Y - centre.Y) / screenSize * 2)
            : null;

    /// <summary>Whether a patch is tall, and some of it is nearer to the camera than the subject is.</summary>
    private bool CouldHideSubject(Patch patch)
    {
        var away = _camera.Transform.Forward.Flat();

        // A point's depth along the camera's heading is a part from x plus a part from z. The corner that is nearest
        // to the camera has the lesser of the box's two parts on each axis.
        var leastParts = Vector2.Min(patch.Bounds.Min.Flat() * away, patch.Bounds.Max.Flat() * away);
        var nearestDepth = leastParts.X + leastParts.Y;
        var subjectDepth = Vector2.Dot(away, _camera.Subject!.Value.Flat());
        return patch.Stature == Stature.Tall && nearestDepth < subjectDepth;
    }

    /// <summary>Comes last and from the back, since it blends with what is behind it.</summary>
    private void DrawSeeThrough(Vector2 centre, float radius)
    {
        var away = Vector2.Normalize(_camera.Transform.Forward.Flat());
        Use(_seeThroughProgram);
        _seeThroughProgram.Set("hole", new Vector3(centre, 1 / radius));
        _seeThroughProgram.Set("subjectLine", new Vector3(away, Vector2.Dot(away, _camera.Subject!.Value.Flat())));
        _gl.Enable(EnableCap.Blend);
        for (var i = _inTheWay.Count - 1; i >= 0; i--)
        {
            _inTheWay[i].Triangles.Draw();
        }

        _gl.Disable(EnableCap.Blend);
    }

    private void Use(ShaderProgram program)
    {
        if (program == _inUse)
        {
            return;
        }

        _inUse = program;
        program.Use();
        program.Set("viewProjection", _camera.ViewProjection);
        program.Set("eye", _camera.Transform.Position);
        program.Set("sunProjection", _shadows.SunProjection);
        program.Set("shadowTexel", Vector2.One / _shadows.Size);
        program.Set("toSun", -_daylight.Transform.Forward);
        program.Set("sunLight", Linear(_daylight.Sun) * _daylight.SunStrength);
        program.Set("skyLight", Linear(_daylight.Sky) * _daylight.SkyStrength);
        program.Set("bounceLight", Linear(_daylight.Bounce) * _daylight.SkyStrength);
        program.Set("haze", _daylight.Haze.Rgb);
        program.Set("hazeRange", _daylight.HazeRange);
    }
}
