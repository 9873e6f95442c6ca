/*
 * Follows the chain from weapons through patterns to projectiles, groups, lasers and explosions,
 * and checks that the ids lead somewhere and the numbers let a shot be fired and end. Run goes
 * through each kind of record separately instead of walking down from the weapons, so ammunition
 * that no weapon uses is checked as well. A broken link is reported on the record that holds the
 * id. Only CheckWeapon looks into another record, to see whether a pattern's cycle takes any time.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Every weapon leads to ammunition that can be fired, be seen, and come to an end.</summary>
public static class WeaponCheck
{
    public static void Run(Audit audit)
    {
        foreach (var weapon in audit.All<WeaponData>())
            CheckWeapon(weapon);
        foreach (var pattern in audit.All<WeaponPatternData>())
            CheckPattern(pattern);
        foreach (var group in audit.All<ProjectileGroupData>())
            CheckGroup(group);
        foreach (var projectile in audit.All<ProjectileData>())
            CheckProjectile(projectile);

        foreach (var laser in audit.All<LaserShotData>())
        {
            laser.NamesTemplate("prefabId", laser.Record.prefabId, LasersSubfolder);
            laser.RequirePositive(laser.Record.fireTime);
        }

        foreach (var explosion in audit.All<ExplosionData>())
        {
            explosion.NamesTemplate("prefabId", explosion.Record.prefabId, ExplosionSubfolder);
            explosion.RequirePositive(explosion.Record.velocity);
        }
    }

    private static void CheckWeapon(Asset<WeaponData> weapon)
    {
        weapon.MayNameTemplate("prefabId", weapon.Record.prefabId, WeaponsSubfolder);
        // The list pattern rejects null as well as an empty array, and the loop below treats null
        // as empty.
        weapon.Require(weapon.Record.patternIds is [_, ..], "patternIds", "name at least one pattern");
        foreach (var id in weapon.Record.patternIds ?? [])
        {
            weapon.Names("patternIds", id, WeaponPatternsSubfolder);
            // A pattern that is not found is left to Names, and one without shots to CheckPattern;
            // a shot count of 0 would also make CycleOf subtract an interval.
            if (weapon.Audit.Find<WeaponPatternData>(id) is { burstShotCount: > 0 } pattern)
                weapon.Require(CycleOf(pattern) > 0, "patternIds", $"give \"{id}\" a delay, or it fires without end in one step");
        }
    }

    /// <summary>
    /// Time for one full burst. There is one interval fewer than there are shots: delays of 0.5 and
    /// 1 with five shots 0.1 apart make 1.9. With a single shot the interval drops out, so only the
    /// delays can keep the cycle above 0.
    /// </summary>
    private static float CycleOf(WeaponPatternData pattern) =>
        pattern.beforeBurstDelay + pattern.shotInterval * (pattern.burstShotCount - 1) + pattern.afterBurstDelay;

    private static void CheckPattern(Asset<WeaponPatternData> asset)
    {
        var pattern = asset.Record;
        asset.RequirePositive(pattern.burstAmmoCount);
        asset.RequirePositive(pattern.burstShotCount);
        // The ammunition's type decides where its id is looked up; a type not listed here is
        // treated as a plain projectile.
        asset.Names("ammoId", pattern.ammoId, pattern.ammoType switch
        {
            AmmoType.Laser => LasersSubfolder,
            AmmoType.ProjectileGroup => ProjectileGroupsSubfolder,
            _ => ProjectilesSubfolder,
        });
    }

    private static void CheckGroup(Asset<ProjectileGroupData> group)
    {
        group.Require(group.Record.items is [_, ..], "items", "give it at least one");
        foreach (var item in group.Parts("items", group.Record.items))
            item.Names("projectileId", item.Record.projectileId, ProjectilesSubfolder);
    }

    private static void CheckProjectile(Asset<ProjectileData> asset)
    {
        var projectile = asset.Record;
        // Without a prefabId the projectile's own id names its template, so renaming such a record
        // means renaming the template too.
        asset.NamesTemplate(
            "prefabId",
            string.IsNullOrEmpty(projectile.prefabId) ? asset.Id : projectile.prefabId,
            ProjectilesSubfolder);
        asset.MayNameTemplate("impactFxId", projectile.impactFxId, FxSubfolder);
        asset.MayNameTemplate("disposeFxId", projectile.disposeFxId, FxSubfolder);
        // What a projectile sets off when destroyed is optional, but an id that is given must lead
        // to a record.
        asset.MayName("onDestroyPattern", projectile.onDestroyPattern, WeaponPatternsSubfolder);
        asset.MayName("onDestroyExplosion", projectile.onDestroyExplosion, ExplosionSubfolder);

        // Ending near the top of the screen is not enough: a shot aimed sideways or down never gets there.
        asset.Require(
            projectile.maxTravelTime > 0 || projectile.acceleration < 0,
            "maxTravelTime",
            "set it above 0, or a miss flies for ever");
    }
}
