/*
 * Builds one OpenGL program from shader sources embedded in the assembly, and sets its uniforms.
 * The constructor puts the same header before both stages, links them, and throws a HostException
 * with the driver's logs if that fails. Callers must call Use before Set, because OpenGL writes a
 * uniform to whichever program is in use.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tessaro.Engine.Animation;

namespace Tessaro.Desktop.Drawing;

/// <summary>A vertex and a fragment shader from the Shaders folder, compiled with some switches defined.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string name, params string[] switches)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        // GLSL wants the version line before all else, so the header leads each stage's source.
        // The switch "POSED" becomes the line "#define POSED".
        var header = $"#version 330 core\n#define MOST_BONES {Skeleton.MostBones}\n"
            + string.Concat(switches.Select(defined => $"#define {defined}\n"));
        var log = Attach(ShaderType.VertexShader, header + Source("place.glsl") + Source($"{name}.vert"))
            + Attach(ShaderType.FragmentShader, header + Source($"{name}.frag"));
        gl.LinkProgram(_program);
        // A stage that did not compile makes the link fail too, so this one check covers both, and
        // the logs gathered above tell which it was.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new HostException($"the graphics driver refuses its shaders. {log}{gl.GetProgramInfoLog(_program)}");
        }
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Find(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Find(uniform), value);

    /// <summary>
    /// The matrices go over untransposed: OpenGL reads the rows of a Matrix4x4 as columns, which
    /// suits matrix times vector in GLSL.
    /// </summary>
    public void Set(string uniform, params ReadOnlySpan<Matrix4x4> matrices) =>
        _gl.UniformMatrix4(Find(uniform), (uint)matrices.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(matrices));

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private string Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        return _gl.GetShaderInfoLog(shader);
    }

    /// <summary>
    /// A name that the program lacks gets the location -1, which is remembered too. OpenGL ignores
    /// writes to it, so a caller may set uniforms that this variant does not use.
    /// </summary>
    private int Find(string uniform) => _uniforms.TryGetValue(uniform, out var location)
        ? location
        : _uniforms[uniform] = _gl.GetUniformLocation(_program, uniform);
}
