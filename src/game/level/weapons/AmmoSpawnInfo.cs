namespace Galewing.Game.Levels;

/// <summary>A weapon's request for one projectile, one group of them, or one beam.</summary>
public readonly record struct AmmoSpawnInfo
{
    public required WeaponSlot slot { get; init; }
    public required float speedMultiplier { get; init; }
    public required string ammoId { get; init; }
    public required AmmoType ammoType { get; init; }

    /// <summary>In the world for projectiles; in the space of <see cref="parent"/> for a beam.</summary>
    public required Vector3 pos { get; init; }

    public required SceneObject parent { get; init; }
    public required int layer { get; init; }
    public required float dir { get; init; }

    /// <summary>The number of the weapon's volley.</summary>
    public required uint shotIdx { get; init; }

    public required float timestampFired { get; init; }
    public required float damageMultiplier { get; init; }

    /// <summary>Fires the pattern that a projectile may burst into.</summary>
    public required WeaponPm? weaponPm { get; init; }
}
