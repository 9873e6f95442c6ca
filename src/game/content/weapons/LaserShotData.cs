namespace Galewing.Game.Content;

/// <summary>A beam that warns, then burns, and may sweep between two angles as it does.</summary>
public struct LaserShotData
{
    public float damagePerTick;
    public float width;
    public float fireTime;
    public float warnTime;
    public float maxEnemyHealthPercentToPierce;
    public float angleFrom;
    public float angleTo;
    public EasingType movementEasing;
    public string? prefabId;
    public bool destroysProjectiles;
    public VibrationPlayConfiguration? vibrationConfiguration;
    public DamageType damageType;
}
