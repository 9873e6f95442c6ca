/*
 * Keeps vectors and textures in separate tables of the current host, so values set under one host
 * are not seen under another.
 */
namespace Galewing.Engine.Graphics;

/// <summary>Named values that every shader may read.</summary>
public static class ShaderGlobals
{
    private static readonly HostLocal<Dictionary<string, Vector4>> VectorsByName = new(() => []);
    private static readonly HostLocal<Dictionary<string, Texture>> TexturesByName = new(() => []);

    /// <summary>
    /// A name not yet set gives the zero vector, just as a stored zero would.
    /// </summary>
    public static Vector4 GetVector(string name) => VectorsByName.Value.GetValueOrDefault(name);

    public static void SetVector(string name, Vector4 value) => VectorsByName.Value[name] = value;

    public static Texture? GetTexture(string name) => TexturesByName.Value.GetValueOrDefault(name);

    public static void SetTexture(string name, Texture texture) => TexturesByName.Value[name] = texture;
}
