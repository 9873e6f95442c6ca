/*
 * Works out upgrade prices and damage estimates from the settings and content passed in, and keeps
 * no state. A price adds up Prices from the level left up to, but not including, the level
 * reached, so going from 3 to 5 costs Prices[3] + Prices[4]. Damage is built up from shot to
 * pattern to weapon to the whole set of weapons, and the aircraft's levelled damage is multiplied
 * in at the end.
 */
namespace Galewing.Game.Progression;

/// <summary>What upgrades cost, and estimates of the damage a second that they buy.</summary>
public static class UpgradeHelper
{
    public const int MaxLevel = AircraftData.MaxLevel;

    /// <summary>In coins.</summary>
    public static int CalculatePrice(GameSettings.Upgrade upgradeSettings, int fromLevel, int toLevel) =>
        fromLevel >= toLevel ? 0 : upgradeSettings.Prices[fromLevel..toLevel].Sum();

    /// <summary>A price in coins as one in gems, rounded up.</summary>
    public static int ToHardPrice(GameSettings.Upgrade upgradeSettings, int coins) =>
        (int)MathF.Ceiling((float)coins / upgradeSettings.HardToSoftRatio);

    /// <summary>
    /// Sums over slots, so a weapon mounted in two slots counts twice. No weapons at all gives 0.
    /// </summary>
    public static float CalculateDamagePerSecond(
        IReadOnlyDictionary<WeaponSlot, string>? weapons, int level, float baseDamage, float grow, ContentMap contentMap) =>
        MathUtils.CalculateLeveledValue(baseDamage, grow, level)
        * (weapons?.Values.Sum(id => CalculateDamagePerSecondRaw(id, contentMap)) ?? 0);

    public static float CalculateDamagePerSecond(
        string weaponId, int level, float baseDamage, float grow, ContentMap contentMap) =>
        MathUtils.CalculateLeveledValue(baseDamage, grow, level) * CalculateDamagePerSecondRaw(weaponId, contentMap);

    /// <summary>
    /// A weapon's patterns are added together, as if they fired side by side; one without patterns
    /// does no damage.
    /// </summary>
    public static float CalculateDamagePerSecondRaw(string weaponId, ContentMap contentMap) =>
        contentMap.WeaponsContent.LoadData(weaponId).patternIds?.Sum(id => CalculatePatternDamagePerSecond(id, contentMap)) ?? 0;

    /// <summary>
    /// Finds the damage of one shot according to the kind of ammunition, then leaves the timing to
    /// the overload below. A new kind of ammunition needs a case here, or its patterns throw.
    /// </summary>
    public static float CalculatePatternDamagePerSecond(string patternId, ContentMap contentMap)
    {
        var pattern = contentMap.WeaponPatternsContent.LoadData(patternId);
        return CalculatePatternDamagePerSecond(pattern, pattern.ammoType switch
        {
            AmmoType.Projectile => DamageOfProjectile(pattern.ammoId, contentMap),
            AmmoType.ProjectileGroup => DamageOfGroup(pattern.ammoId, contentMap),
            AmmoType.Laser => DamageOfLaser(pattern.ammoId, contentMap),
            _ => throw new ArgumentOutOfRangeException(
                nameof(patternId), patternId, "The pattern has no known kind of ammunition."),
        });
    }

    public static float CalculatePatternDamagePerSecond(WeaponPatternData pattern, float shotDamage)
    {
        // A burst of n shots has n - 1 intervals between them. Three shots 0.2 apart with delays
        // of 0.5 and 0.6 take 1.5 seconds; with 2 pieces of ammunition a shot at 10 damage each,
        // that is 60 / 1.5 = 40 a second.
        var cycle = pattern.afterBurstDelay + pattern.beforeBurstDelay + pattern.shotInterval * (pattern.burstShotCount - 1);
        return pattern.burstShotCount * pattern.burstAmmoCount * shotDamage / cycle;
    }

    private static float DamageOfProjectile(string id, ContentMap contentMap) => contentMap.ProjectileContent.LoadData(id).damage;

    private static float DamageOfGroup(string id, ContentMap contentMap) =>
        contentMap.ProjectileGroupContent.LoadData(id).items?.Sum(item => DamageOfProjectile(item.projectileId, contentMap)) ?? 0;

    /// <summary>
    /// One shot of a laser is its whole beam: 3 damage a tick over 2 seconds, with a tick of 0.5,
    /// makes 4 ticks and 12 damage. The tick length is shared by the lasers and comes from the game
    /// settings.
    /// </summary>
    private static float DamageOfLaser(string id, ContentMap contentMap)
    {
        var laser = contentMap.LaserContent.LoadData(id);
        return laser.damagePerTick * (laser.fireTime / contentMap.GameSettings.LaserDamageTick);
    }
}
