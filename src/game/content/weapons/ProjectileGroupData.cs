namespace Galewing.Game.Content;

/// <summary>Projectiles that are fired together, in a fixed arrangement.</summary>
public struct ProjectileGroupData
{
    public Item[]? items;

    /// <summary>One projectile, and its offset along the world's x and z.</summary>
    public sealed class Item
    {
        public required string projectileId;
        public Vector2 delta;
    }
}
