using System.Collections.Immutable;

namespace Galewing.Engine.Graphics;

public enum Shading
{
    /// <summary>By sun and sky, less where a vertex glows.</summary>
    Lit,
    Unlit,

    /// <summary>Nearly clear where it faces the camera and strong at its outline, like a bubble.</summary>
    Fresnel,

    /// <summary>A water surface, whose texture shows the bed in its colour and the depth in its alpha.</summary>
    Water,
}

/// <summary>
/// How a mesh's vertex colours are drawn. Vary a preset with <c>with</c>, and share the result between objects.
/// </summary>
public sealed record Material
{
    public const string MainTexture = "_MainTex";

    private ImmutableDictionary<string, Texture> _otherTextures = ImmutableDictionary<string, Texture>.Empty;

    /// <summary>Painted metal: the default of every craft.</summary>
    public static Material Lit { get; } = new();

    /// <summary>Ground, buildings and plants: matt, and the only kind that shadows fall on.</summary>
    public static Material Scenery { get; } = new() { Specular = 0f, Rim = 0f, CastsShadows = false, ReceivesShadows = true };

    public static Material Unlit { get; } = new() { Shading = Shading.Unlit, CastsShadows = false };
    public static Material Transparent { get; } = Unlit with { Blend = Blend.Alpha, IsDoubleSided = true };
    public static Material Shield { get; } = Unlit with { Shading = Shading.Fresnel, Blend = Blend.Additive };

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public DrawLayer Layer { get; init; }
    public float Specular { get; init; } = 0.3f;
    public float Rim { get; init; } = 0.25f;
    public bool IsDoubleSided { get; init; }
    public bool CastsShadows { get; init; } = true;
    public bool ReceivesShadows { get; init; }
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>Whether a renderer's flash shows on it.</summary>
    public bool CanFlash => Shading != Shading.Water;

    public Texture? GetTexture(string name) => name == MainTexture ? Texture : _otherTextures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture texture)
    {
        if (name == MainTexture)
            Texture = texture;
        else
            _otherTextures = _otherTextures.SetItem(name, texture);
    }

    /// <summary>Only the main texture can be shifted; any other name is ignored.</summary>
    public void SetTextureOffset(string name, Vector2 offset)
    {
        if (name == MainTexture)
            TextureOffset = offset;
    }
}
