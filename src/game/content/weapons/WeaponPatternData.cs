namespace Galewing.Game.Content;

/// <summary>Which kind of record a pattern's ammunition id names.</summary>
public enum AmmoType { Projectile = 1, ProjectileGroup = 2, Laser = 3 }

/// <summary>One burst of fire: a number of volleys, each a fan of shots.</summary>
public struct WeaponPatternData
{
    public string ammoId;
    public AmmoType ammoType;

    /// <summary>Degrees from the slot's heading to the middle of the fan.</summary>
    public float angleDir;
    public float angleBetweenShots;
    public bool randomizeAngleBetweenShots;

    /// <summary>Shots in each volley.</summary>
    public int burstAmmoCount;
    public int burstAmmoCountDeviation;

    /// <summary>Seconds between volleys.</summary>
    public float shotInterval;

    /// <summary>Volleys in the burst.</summary>
    public int burstShotCount;
    public float afterBurstDelay;
    public float beforeBurstDelay;
    public float spawnMinDist;
    public float spawnMaxDist;
}
