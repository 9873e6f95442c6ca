/*
 * Builds a GL program from embedded GLSL files and sets the uniforms that vary between draws. The
 * constructor joins the files into one source, compiles it for both stages, links it and ties each
 * sampler to its texture unit. Call Use before SetFinish or SetMapping, because they write to
 * whichever program is in use.
 */
using Silk.NET.OpenGL;
using Texture = Galewing.Engine.Graphics.Texture;

namespace Galewing.Desktop.Rendering;

/// <summary>The texture unit that each sampler of the shaders reads.</summary>
internal enum Sampler
{
    /// <summary>
    /// The order gives the unit numbers, from 0 here, and the names must match the shaders'
    /// uniforms: ShadowMask puts unit 1 into shadowMask.
    /// </summary>
    Picture,
    ShadowMask,
    ColorByDepth,
    Ripples,
    Refraction,
    Overlay,
}

/// <summary>Files of <c>shaders/</c>, joined and compiled once for each stage.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// A location is -1 if the linked program has no such uniform; GL ignores writes to that.
    /// </summary>
    private readonly int _finish;
    private readonly int _mapping;

    public ShaderProgram(GL gl, string[] files, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // Defines come first, so that they hold in all the files, then view, then the files in the
        // order given.
        var source = string.Concat(defines.Select(name => $"#define {name}\n").Concat(files.Prepend("view").Select(Read)));
        // VERTEX is defined for this stage alone, which lets one source tell the two apart.
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source);
        Attach(ShaderType.FragmentShader, source);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {files[^1]} does not link: {gl.GetProgramInfoLog(_handle)}");

        gl.UseProgram(_handle);
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            var name = sampler.ToString();
            gl.Uniform1(gl.GetUniformLocation(_handle, char.ToLowerInvariant(name[0]) + name[1..]), (int)sampler);
        }
        (_finish, _mapping) = (gl.GetUniformLocation(_handle, "finish"), gl.GetUniformLocation(_handle, "mapping"));
    }

    public void Use() => _gl.UseProgram(_handle);

    public void SetFinish(Vector4 finish) => _gl.Uniform4(_finish, finish);

    /// <summary>
    /// Packs the offset, a repeat flag and a blend flag: an offset of (0.25, 0) on a repeating
    /// texture, not additive, gives (0.25, 0, 1, 1).
    /// </summary>
    public void SetMapping(Texture texture, Vector2 offset, Blend blend) =>
        _gl.Uniform4(_mapping, offset.X, offset.Y, texture.Repeats ? 1f : 0f, blend == Blend.Additive ? 0f : 1f);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file + ".glsl")
            ?? throw new FileNotFoundException($"There is no shader {file}.glsl in rendering/shaders."));
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version ahead of all other directives, so it is put before the defines
        // here.
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // GL only marks an attached shader for deletion, so the program can still link with it.
        _gl.DeleteShader(shader);
    }
}
