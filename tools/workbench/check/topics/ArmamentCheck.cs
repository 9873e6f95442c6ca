/*
 * Checks the weapons in each slot dictionary, and what the weapons of an aircraft mode can reach.
 * Both checks follow the same chain of ids: weapon to patterns through PatternsOf, then patterns
 * to projectiles through ShotsOf, which EnemyViewCheck also uses. The volley and slot rules apply
 * to whoever carries the weapons, the reach rule only to aircraft modes.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>The weapons that one craft carries suit their slots, do not flood a frame, and reach what they must.</summary>
public static class ArmamentCheck
{
    /// <summary>What the ammunition spawner serves in one frame.</summary>
    private const int ShotsInAFrame = 20;

    /// <summary>How far below the top of the view a shot with destroysCloseToScreenTop ends.</summary>
    private const float TopMargin = 8;

    public static void Run(Audit audit)
    {
        foreach (var armament in audit.AllNested<Dictionary<WeaponSlot, string>>())
            CheckArmament(armament);
        foreach (var mode in audit.AllNested<AircraftData.ModeData>())
            CheckReach(mode.Part("weaponData", mode.Record.weaponData));
    }

    /// <summary>The ids of the projectiles that a weapon fires.</summary>
    public static IEnumerable<string> ShotsOf(Audit audit, string? weaponId) =>
        PatternsOf(audit, weaponId).SelectMany(pattern => pattern.ammoType switch
        {
            AmmoType.Projectile => [pattern.ammoId],
            AmmoType.ProjectileGroup =>
                audit.Find<ProjectileGroupData>(pattern.ammoId).items?.Select(item => item.projectileId) ?? [],
            _ => [],
        });

    /// <summary>
    /// A weapon without patternIds yields an empty sequence, so callers must cope with no patterns.
    /// The sequence is lazy and looks the patterns up again each time it is walked.
    /// </summary>
    private static IEnumerable<WeaponPatternData> PatternsOf(Audit audit, string? weaponId) =>
        (audit.Find<WeaponData>(weaponId).patternIds ?? []).Select(audit.Find<WeaponPatternData>);

    /// <summary>
    /// The worst frame is taken to be all slots firing their largest burst together. If one weapon
    /// has bursts of 3 + 1 and 6 + 0, it adds 6; a second weapon with 4 + 2 adds another 6, so the
    /// volley is 12. The limit is strict: 19 passes and 20 is reported.
    /// </summary>
    private static void CheckArmament(Asset<Dictionary<WeaponSlot, string>> armament)
    {
        var volley = 0;
        foreach (var (slot, weaponId) in armament.Record)
        {
            var patterns = PatternsOf(armament.Audit, weaponId).ToList();
            // DefaultIfEmpty supplies a 0 for a weapon without patterns, where Max alone would
            // throw.
            volley += patterns.Select(each => each.burstAmmoCount + each.burstAmmoCountDeviation).DefaultIfEmpty().Max();
            armament.Names($"{slot}", weaponId, WeaponsSubfolder);
            armament.Require(
                slot is WeaponSlot.Central or WeaponSlot.Top or WeaponSlot.LeftWing or WeaponSlot.RightWing
                    || patterns.All(pattern => pattern.ammoType != AmmoType.ProjectileGroup),
                $"{slot}",
                "move the weapon: projectile groups fire only from Central, Top, LeftWing and RightWing");
        }

        armament.Require(volley < ShotsInAFrame, "", $"thin its volleys: {volley} shots at once do not fit in one frame");
    }

    /// <summary>
    /// Matters only if some shot has destroysCloseToScreenTop. Then a point TopMargin above the
    /// highest place the player can reach must be in sight in each level: with a top bound of 30,
    /// the point tested has 38 as its last coordinate. One weapon must also fire no such shot at
    /// all.
    /// </summary>
    private static void CheckReach(Asset<Dictionary<WeaponSlot, string>> armament)
    {
        var audit = armament.Audit;
        var shots = armament.Record.Values.SelectMany(weaponId => ShotsOf(audit, weaponId)).Select(audit.Find<ProjectileData>);
        if (!shots.Any(shot => shot.destroysCloseToScreenTop))
            return;

        armament.Require(
            audit.All<LevelData>().Select(level => level.Record).All(level => LevelSight.Contains(
                new Vector3(0, level.flyHeight, level.playerAreaSettings.ControlBounds.Max.Y + TopMargin))),
            "",
            $"drop destroysCloseToScreenTop, or keep every controlRect {TopMargin} below the top of the view");
        armament.Require(
            armament.Record.Values.Any(weaponId =>
                !ShotsOf(audit, weaponId).Any(shot => audit.Find<ProjectileData>(shot).destroysCloseToScreenTop)),
            "",
            "add a weapon without destroysCloseToScreenTop, or nothing can kill what holds near the top of the view");
    }
}
