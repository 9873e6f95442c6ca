/*
 * Checks the records of enemies, their units, barriers, laser objects and humans, mostly that the
 * ids in them lead to records or templates. Run walks each kind on its own, and CheckEnemy and
 * CheckUnit add rules that depend on the concrete type. CheckParts is shared with BossCheck, which
 * passes the parts of a stage. What the templates must contain is left to EnemyViewCheck.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Enemies, their parts and the level's other objects name things that exist.</summary>
public static class EnemyCheck
{
    /// <summary>
    /// The least afterBurstDelay that CheckAirMine accepts on the last pattern of a mine's weapon.
    /// </summary>
    private const int LongestWreckLife = 20;

    public static void Run(Audit audit)
    {
        foreach (var enemy in audit.All<EnemyData>())
            CheckEnemy(enemy);
        foreach (var unit in audit.All<EnemyUnitData>())
            CheckUnit(unit);
        foreach (var barrier in audit.All<BarrierData>())
            barrier.NamesTemplate("", barrier.Id, BarrierSubfolder);
        foreach (var fence in audit.All<LaserObjectData>())
            fence.NamesTemplate("prefabId", fence.Record.prefabId, LaserObjectsSubfolder);

        foreach (var human in audit.All<HumanData>())
        {
            human.NamesTemplate("prefabId", human.Record.prefabId, HumanSubfolder);
            human.RequirePositive(human.Record.processTime);
        }
    }

    /// <summary>The parts of an enemy, or of a boss's stage, that may wait on the given model ids.</summary>
    public static void CheckParts(Asset<Dictionary<string, EnemyData.EnemyUnitInfo>> units, ICollection<string> modelIds)
    {
        foreach (var (modelId, info) in units.Record)
        {
            units.Names($"{modelId}.unitId", info.unitId, UnitsSubfolder);
            // Both lists follow one rule. In an enemy with parts a and b, a may wait for b, but
            // not for itself or for an unlisted c. The caller chooses the allowed ids: an enemy
            // passes its own parts, a boss those of all its stages.
            foreach (var awaited in info.activateAfter.Concat(info.enableColliderAfter))
            {
                units.Require(
                    awaited != modelId && modelIds.Contains(awaited),
                    modelId,
                    $"it waits for \"{awaited}\": name another of its parts");
            }
        }
    }

    private static void CheckEnemy(Asset<EnemyData> asset)
    {
        var enemy = asset.Record;
        asset.NamesTemplate("prefabId", enemy.prefabId, EnemiesSubfolder);
        asset.MayName("barrierId", enemy.barrierId, BarrierSubfolder);
        asset.MayName("laserDataId", enemy.laserDataId, LaserObjectsSubfolder);
        CheckParts(asset.Part("units", enemy.units), enemy.units.Keys);

        if (enemy is FlyingBombEnemyData bomb)
            asset.Names("explosionId", bomb.explosionId, ExplosionSubfolder);
        if (enemy is AirMineEnemyData mine)
        {
            asset.MayName("onDestroyWeaponId", mine.onDestroyWeaponId, WeaponsSubfolder);
            CheckAirMine(asset.Part("", mine));
        }
    }

    /// <summary>
    /// Only the last pattern needs the long delay, since that is the pause before the weapon would
    /// start over while the wreck remains. A mine without a weapon has no patterns, and the length
    /// test comes first so that the last one is not read from an empty array.
    /// </summary>
    private static void CheckAirMine(Asset<AirMineEnemyData> mine)
    {
        var patterns = mine.Audit.Find<WeaponData>(mine.Record.onDestroyWeaponId).patternIds ?? [];
        mine.Require(mine.Record.units.Count == 1, "units", "give an air mine exactly one");
        mine.Require(
            patterns.Length == 0 || mine.Audit.Find<WeaponPatternData>(patterns[^1]).afterBurstDelay >= LongestWreckLife,
            "onDestroyWeaponId",
            $"give its last pattern an afterBurstDelay of {LongestWreckLife} or more, or the wreck bursts again");
    }

    /// <summary>
    /// Looks through the mine's parts to their unit records and wants all three rates at exactly 0.
    /// A mine or a unit that is not found passes, because this rule is about growth and not about
    /// whether the id exists. The report goes to the unit that lays the mine, under the given
    /// member.
    /// </summary>
    private static void CheckMineDoesNotGrow<T>(Asset<T> layer, string member, string? mineId)
    {
        var parts = layer.Audit.Find<EnemyData>(mineId)?.units.Values
            .Select(unit => layer.Audit.Find<EnemyUnitData>(unit.unitId));
        layer.Require(
            (parts ?? []).All(part => part is null or { healthGrowRate: 0, damageFactorGrowRate: 0, collisionDamageGrowRate: 0 }),
            member,
            $"set the grow rates of \"{mineId}\" to 0: a mine is level 0, where they shrink it");
    }

    /// <summary>
    /// Health and drop are checked for any unit. The cases add rules for the types that spawn, aim
    /// or shield in a way of their own; a type without a case needs nothing more.
    /// </summary>
    private static void CheckUnit(Asset<EnemyUnitData> asset)
    {
        asset.RequirePositive(asset.Record.healthBase);
        asset.MayName("dropId", asset.Record.dropId, DropDataSubfolder);
        switch (asset.Record)
        {
            // A container must release an air mine, so the type of the record is tested. The
            // mortar below may name any enemy.
            case FreighterMineContainerUnitData container:
                var mine = asset.Audit.Find<EnemyData>(container.spawnOnDestroyEnemyId);
                asset.Require(mine is AirMineEnemyData, "spawnOnDestroyEnemyId", "name an air mine");
                CheckMineDoesNotGrow(asset, "spawnOnDestroyEnemyId", container.spawnOnDestroyEnemyId);
                break;
            case MortarUnitData mortar:
                asset.Names("mineEnemyId", mortar.mineEnemyId, EnemiesSubfolder);
                CheckMineDoesNotGrow(asset, "mineEnemyId", mortar.mineEnemyId);
                asset.RequirePositive(mortar.interval);
                asset.RequirePositive(mortar.minePlacementSpeed);
                break;
            case SupportDroneUnitData drone:
                asset.NamesTemplate("laserPrefabId", drone.laserPrefabId, LasersSubfolder);
                break;
            case LaserCutterUnitData cutter:
                CheckCutter(asset.Part("", cutter));
                break;
        }
    }

    /// <summary>
    /// The shield is optional, but the rotation is not: a cutter must turn continuously and have no
    /// idle rotation. Each enemy listed in shieldDependencies must exist.
    /// </summary>
    private static void CheckCutter(Asset<LaserCutterUnitData> asset)
    {
        var cutter = asset.Record;
        asset.MayNameTemplate("shieldId", cutter.shieldId, FxSubfolder);
        asset.Require(cutter.rotationMode == UnitRotationMode.Continuous, "rotationMode", "set it to Continuous");
        asset.Require(cutter.rotationModeIdle == UnitRotationModeIdle.None, "rotationModeIdle", "remove it");
        foreach (var enemyId in cutter.shieldDependencies)
            asset.Names("shieldDependencies", enemyId, EnemiesSubfolder);
    }
}
