using Silk.NET.OpenGL;
using Texture = Galewing.Engine.Graphics.Texture;

namespace Galewing.Desktop.Rendering;

/// <summary>What the drawing passes share: the OpenGL context, what has been uploaded to it, and its switches.</summary>
internal sealed class Gpu
{
    private const double DepthPerUpperLayer = 0.1;

    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<RenderTexture, RenderTarget> _targets;
    private readonly uint _emptyLayout;
    private readonly Dictionary<(bool, bool), GpuTexture> _standIns = [];
    private bool _standsIn;

    public Gpu(GL gl)
    {
        Gl = gl;
        StartsAtInstance = IsAtLeast(gl, 4, 2) || HasExtension(gl, "GL_ARB_base_instance");
        // Once the driver holds a copy, the engine's own is only weight; what can be worked out again is let go.
        _meshes = new(mesh =>
        {
            var copy = new GpuMesh(gl, mesh, StartsAtInstance);
            mesh.LetGoOfCorners();
            return copy;
        });
        _textures = new(texture =>
        {
            var copy = new GpuTexture(gl, texture.Width, texture.Height, texture.Pixels);
            texture.LetGoOfPixels();
            return copy;
        });
        _targets = new(texture => new RenderTarget(gl, texture.Width, texture.Height, hasDepth: true));
        _emptyLayout = gl.GenVertexArray();
        Unfiltered = gl.GenSampler();
        gl.SamplerParameter(Unfiltered, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(Unfiltered, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(Unfiltered, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(Unfiltered, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
    }

    public GL Gl { get; }

    /// <summary>Whether a draw can start at any placing in the buffer of placings, as OpenGL 4.2 and its extension allow.</summary>
    public bool StartsAtInstance { get; }

    /// <summary>
    /// A sampler that reads texels as they are. A filter that weighs many texels reads them through it for much less than
    /// it would spend on reads that each blend four.
    /// </summary>
    public uint Unfiltered { get; }

    public GpuMesh Upload(Mesh mesh) => _meshes[mesh];

    private static bool IsAtLeast(GL gl, int major, int minor)
    {
        gl.GetInteger(GetPName.MajorVersion, out var hasMajor);
        gl.GetInteger(GetPName.MinorVersion, out var hasMinor);
        return hasMajor > major || (hasMajor == major && hasMinor >= minor);
    }

    private static bool HasExtension(GL gl, string name)
    {
        gl.GetInteger(GetPName.NumExtensions, out var count);
        for (var i = 0u; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == name)
                return true;
        }
        return false;
    }

    /// <summary>
    /// While set, a picture not yet uploaded is drawn as a blank one of its kind, which the driver compiles the same code for:
    /// the draws are unseen, and its pixels may still be being worked out.
    /// </summary>
    public bool StandsIn
    {
        get => _standsIn;
        set
        {
            _standsIn = value;
            if (value)
                return;

            foreach (var standIn in _standIns.Values)
                standIn.Dispose();
            _standIns.Clear();
        }
    }

    public GpuTexture Upload(Texture texture) => texture switch
    {
        RenderTexture drawn => _targets[drawn].Picture,
        _ when _standsIn && !_textures.Holds(texture) => StandInFor(texture),
        _ => _textures[texture],
    };

    public RenderTarget TargetOf(RenderTexture texture) => _targets[texture];

    public bool HasUploaded(Texture texture) => texture is RenderTexture drawn ? _targets.Holds(drawn) : _textures.Holds(texture);

    public void FreeOrphans()
    {
        _meshes.FreeOrphans();
        _textures.FreeOrphans();
        _targets.FreeOrphans();
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>
    /// A blank picture whose sides are each a power of two where the picture's are: the driver's code for a picture depends on
    /// that, and on its format, which all pictures share.
    /// </summary>
    private GpuTexture StandInFor(Texture texture)
    {
        var kind = (BitOperations.IsPow2(texture.Width), BitOperations.IsPow2(texture.Height));
        if (!_standIns.TryGetValue(kind, out var standIn))
        {
            var (width, height) = (kind.Item1 ? 1 : 3, kind.Item2 ? 1 : 3);
            _standIns[kind] = standIn = new GpuTexture(Gl, width, height, new byte[width * height * 4]);
        }
        return standIn;
    }

    /// <summary>Each layer has its own slice of the depth buffer, nearer than all of the layer before.</summary>
    public void UseLayer(DrawLayer layer)
    {
        var near = (DrawLayer.Shots - layer) * DepthPerUpperLayer;
        Gl.DepthRange(near, layer == DrawLayer.World ? 1.0 : near + DepthPerUpperLayer);
    }

    /// <summary>Fills a target by a shader that is built on <c>screen.glsl</c>.</summary>
    public void Filter(RenderTarget source, ShaderProgram program, RenderTarget target) =>
        Filter(source, program, PictureArea.Whole(target));

    /// <inheritdoc cref="Filter(RenderTarget, ShaderProgram, RenderTarget)"/>
    public void Filter(RenderTarget source, ShaderProgram program, PictureArea target)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        Gl.Viewport(target.X, target.Y, (uint)target.Width, (uint)target.Height);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        program.Use();
        source.Picture.Bind(Sampler.Picture);
        Gl.BindVertexArray(_emptyLayout);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
