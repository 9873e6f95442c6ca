namespace Galewing.Engine.Graphics;

/// <summary>The names by which <see cref="Shading.Water"/> is fed.</summary>
public static class WaterShader
{
    /// <summary>A global texture: the water's colour from the shore (u 0) to the deep, with how much it hides as alpha.</summary>
    public const string ColorTexture = "_UnderWaterColorTexture";

    /// <summary>A global, repeating texture: the ripples' slope in red and green, caustics in blue, the swell in alpha.</summary>
    public const string CausticsTexture = "_CausticsTexture";

    /// <summary>A global vector: depth of full colour, depth of foam, sharpness of the border, height of the surface.</summary>
    public const string DepthParams = "_WaterDepthParams";

    /// <summary>A global vector: strength and greatest depth of caustics, greyness and brightness of shadows.</summary>
    public const string CausticsParams = "_CausticsParams";

    /// <summary>The material's picture of what lies under the surface. Without one, its main texture is refracted.</summary>
    public const string RefractionTexture = "_RefractionTex";
}
