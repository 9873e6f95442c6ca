namespace Galewing.Game.Levels;

/// <summary>Why a projectile ended.</summary>
public enum ProjectileDestructionReason
{
    EndOfLifetime,
    Hit,
    ExternalDestruction,
}

/// <summary>A projectile has hit something.</summary>
public readonly record struct ProjectileHitInfo(
    Vector3 hitPos, DamageReceiverPm damageReceiver, ProjectileDamageInfo projectileDamageInfo, ProjectileData projectileData);

/// <summary>A projectile has ended.</summary>
public readonly record struct ProjectileDisposeInfo(
    Vector3 pos, ProjectileData projectileData, ProjectileDestructionReason reason);
