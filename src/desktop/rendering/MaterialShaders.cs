/*
 * Turns a material into OpenGL state ahead of a draw. Use picks a variant from the material's
 * shading, blend, shadows and textures, compiles its program on first need, and keeps it for later
 * materials of the same kind. It then binds the textures, passes the material's values to the
 * program, and sets blending and depth writes. That state stays until something changes it, so Use
 * comes just before the draws that depend on it.
 */
using Silk.NET.OpenGL;

namespace Galewing.Desktop.Rendering;

/// <summary>Sets the graphics card up to draw with a material.</summary>
internal sealed class MaterialShaders
{
    private readonly Gpu _gpu;
    private readonly uint _repeatingSampler;
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];

    public MaterialShaders(Gpu gpu)
    {
        _gpu = gpu;
        _repeatingSampler = gpu.Gl.GenSampler();
        // A new sampler repeats by default, but its minifying filter expects mipmaps.
        gpu.Gl.SamplerParameter(_repeatingSampler, SamplerParameterI.MinFilter, (int)GLEnum.Linear);
    }

    private enum Variant
    {
        Plain,
        Textured,
        Scenery,
        TexturedScenery,
        Blended,
        Fresnel,
        Water,
        WaterOverImage,
        UnshadowedWater,
        UnshadowedWaterOverImage,
    }

    /// <param name="isShadowed">False where the shadow mask is known to be clear, which spares the look-up.</param>
    public void Use(Material material, bool isShadowed = true)
    {
        var variant = VariantOf(material, isShadowed);
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = Compile(variant);

        // Blended is compiled with TEXTURED even for a material that has no texture, so white
        // stands in.
        var texture = material.Texture ?? Textures.White;
        // A GpuTexture binds itself to the Picture unit while it is made, so water's other
        // textures go first and the material's own picture is bound last.
        if (material.Shading == Shading.Water)
            BindWater(material);
        _gpu.Upload(texture).Bind(Sampler.Picture);
        program.Use();
        program.SetMapping(texture, material.TextureOffset, material.Blend);
        // The last two are switches, 1 for unlit and 1 for unshadowed: a lit material that
        // receives shadows ends in 0, 0.
        program.SetFinish(new Vector4(
            material.Specular, material.Rim, material.Shading == Shading.Lit ? 0f : 1f, material.ReceivesShadows ? 0f : 1f));

        _gpu.Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        // A blended surface leaves no depth, so it does not hide what is drawn behind it later.
        _gpu.Gl.DepthMask(material.Blend == Blend.Opaque);
        _gpu.UseLayer(material.Layer);
    }

    /// <summary>
    /// The first matching arm wins: a blended material that receives shadows is still Blended. An
    /// opaque, lit one without a texture that receives shadows is Scenery, or Plain when isShadowed
    /// is false.
    /// </summary>
    private static Variant VariantOf(Material material, bool isShadowed) => material switch
    {
        { Shading: Shading.Water } => (material.GetTexture(WaterShader.RefractionTexture) is null, isShadowed) switch
        {
            (true, true) => Variant.Water,
            (false, true) => Variant.WaterOverImage,
            (true, false) => Variant.UnshadowedWater,
            (false, false) => Variant.UnshadowedWaterOverImage,
        },
        { Shading: Shading.Fresnel } => Variant.Fresnel,
        { Blend: not Blend.Opaque } => Variant.Blended,
        { ReceivesShadows: true } when isShadowed => material.Texture is null ? Variant.Scenery : Variant.TexturedScenery,
        _ => material.Texture is null ? Variant.Plain : Variant.Textured,
    };

    /// <summary>
    /// The last arm serves UnshadowedWaterOverImage; a new variant needs an arm of its own, or it
    /// would get that program too.
    /// </summary>
    private ShaderProgram Compile(Variant variant) => variant switch
    {
        Variant.Plain => Compile("mesh"),
        Variant.Textured => Compile("mesh", "TEXTURED"),
        Variant.Scenery => Compile("mesh", "SHADOWED"),
        Variant.TexturedScenery => Compile("mesh", "TEXTURED", "SHADOWED"),
        Variant.Blended => Compile("mesh", "TEXTURED", "BLENDED"),
        Variant.Fresnel => Compile("fresnel"),
        Variant.Water => Compile("water", "SHADOWED"),
        Variant.WaterOverImage => Compile("water", "SHADOWED", "REFRACTION_IMAGE"),
        Variant.UnshadowedWater => Compile("water"),
        _ => Compile("water", "REFRACTION_IMAGE"),
    };

    private ShaderProgram Compile(string file, params string[] defines) => new(_gpu.Gl, ["instance", file], defines);

    private void BindWater(Material material)
    {
        _gpu.Upload(ShaderGlobals.GetTexture(WaterShader.ColorTexture) ?? Textures.White).Bind(Sampler.ColorByDepth);
        _gpu.Upload(ShaderGlobals.GetTexture(WaterShader.CausticsTexture) ?? Textures.White).Bind(Sampler.Ripples);
        // The sampler overrides the clamping that GpuTexture sets, so the ripples can tile.
        _gpu.Gl.BindSampler((uint)Sampler.Ripples, _repeatingSampler);
        if (material.GetTexture(WaterShader.RefractionTexture) is { } refraction)
            _gpu.Upload(refraction).Bind(Sampler.Refraction);
    }
}
