namespace Galewing.Game.Levels;

/// <summary>A hit by a bullet or a missile.</summary>
public readonly record struct ProjectileDamageInfo(float damage, DamageType damageType);

/// <summary>One tick of a beam.</summary>
public readonly record struct LaserDamageInfo(float realAppliedDamage, DamageType damageType);

/// <summary>A hit by the front of an explosion.</summary>
public readonly record struct ExplosionDamageInfo(ExplosionData explosionData);

/// <summary>One tick of touching another body.</summary>
public readonly record struct BodyDamageInfo(float collisionDamage);

/// <summary>The answer to a hit; the default is a refusal.</summary>
/// <param name="damageApplied">The damage asked for, whatever got through.</param>
/// <param name="damageTaken">The health lost.</param>
public readonly record struct DamageResponseInfo(
    float damageApplied, float damageTaken, bool isDead, RangedFloat healthRemaining);
