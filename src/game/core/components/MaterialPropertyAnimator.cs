/*
 * Adds to a texture offset on each frame and writes it to up to two textures of the material,
 * skipping an empty name. Nothing scrolls until SetCtx has subscribed to the frame updates.
 */
namespace Galewing.Game.Core;

/// <summary>Scrolls the textures of one material at a unit's speed, as a tank's tracks do.</summary>
public sealed class MaterialPropertyAnimator(
    MeshRenderer? renderer,
    int materialIndex = 0,
    float scaler = 1,
    string textureName = "_MainTex",
    string secondTextureName = "_BumpMap") : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<float> speed { get; init; }
    }

    private Vector2 _offset;

    /// <summary>
    /// Call it once: a further call would add another subscription that advances the same offset.
    /// Without a renderer or a material at the index, it does nothing.
    /// </summary>
    public void SetCtx(Ctx ctx)
    {
        if (!renderer.Exists() || materialIndex >= renderer.MaterialCount)
            return;

        var material = renderer.OwnMaterial(materialIndex);
        // The speed is read anew on each frame, so later changes take effect.
        AddDependency(Frames.Update.Subscribe(() => Scroll(material, ctx.speed.Value)));
    }

    private void Scroll(Material material, float speed)
    {
        _offset.Y += speed * Time.Delta * scaler;
        if (textureName.IsNotEmpty())
            material.SetTextureOffset(textureName, _offset);
        if (secondTextureName.IsNotEmpty())
            material.SetTextureOffset(secondTextureName, _offset);
    }
}
