namespace Galewing.Game.Content;

/// <summary>When a projectile flies on after a hit.</summary>
public enum PiercingType { No, OnKill, Always }

/// <summary>What a projectile sounds like.</summary>
public enum ProjectileType { Ballistic, Energy, Rocket, Laser }

/// <summary>A bullet or a missile: how it flies, what it does on a hit, and how it ends.</summary>
public struct ProjectileData
{
    public enum Type { Bullet = 1, Missile = 2 }

    public Type type;
    public float damage;
    public PiercingType piercing;
    public float speed;
    public float speedDeviation;
    public float acceleration;

    /// <summary>The lifetime in seconds; 0 or less sets none.</summary>
    public float maxTravelTime;
    public float minTravelSpeed;
    public float rotationSpeed;
    public float targetingAngle;

    /// <summary>When empty, the template has the projectile's own id.</summary>
    public string? prefabId;
    public string? impactFxId;
    public string? disposeFxId;
    public bool destroysCloseToScreenTop;
    public string? onDestroyPattern;
    public string? onDestroyExplosion;
    public DamageType damageType;

    /// <summary>Replaces the sound that an enemy's projectile gets from its size and kind.</summary>
    public AudioEventsType customAudioType;
    public SizeType sizeType;
    public ProjectileType projectileType;
}
