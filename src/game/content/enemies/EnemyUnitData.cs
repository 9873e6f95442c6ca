namespace Galewing.Game.Content;

/// <summary>How a part turns while it fires.</summary>
public enum UnitRotationMode { Inherit, TargetDown, TargetPlayer, TargetPlayerPredictive, Continuous }

/// <summary>How a part turns while it holds fire.</summary>
public enum UnitRotationModeIdle { None = 0, TargetDown = 1, TargetPlayer = 2, Continuous = 4 }

/// <summary>One destructible part of an enemy; each base value grows with the enemy's level by the rate beside it.</summary>
[RecordKind]
public class EnemyUnitData
{
    public UnitRotationMode rotationMode;
    public UnitRotationModeIdle rotationModeIdle;
    public float rotationSpeed;
    public float rotationMin;
    public float rotationMax;
    public Dictionary<WeaponSlot, string> weaponData = [];
    public float healthBase;
    public float healthGrowRate;
    public float damageFactorBase = 1;
    public float damageFactorGrowRate;
    public float collisionDamageBase;
    public float collisionDamageGrowRate;
    public string? dropId;
    public int score;

    /// <summary>Whether the part shows a health bar.</summary>
    public bool showProgress;

    /// <summary>What the part counts as in tasks.</summary>
    public string[] keywords = [];
    public DamageType damageImmunityMask;
}
