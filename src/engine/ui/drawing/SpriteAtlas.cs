namespace Galewing.Engine.Ui;

/// <summary>A set of sprites, found by name.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> _sprites = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>Offers a sprite under a name, which need not be its own.</summary>
    public SpriteAtlas Add(string name, Sprite sprite)
    {
        _sprites[name] = sprite;
        return this;
    }
}
