using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Enemies, their parts and the level's other objects name things that exist.</summary>
public static class EnemyCheck
{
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
            asset.Require(mine.units.Count == 1, "units", "give an air mine exactly one");
        }
    }

    private static void CheckUnit(Asset<EnemyUnitData> asset)
    {
        asset.RequirePositive(asset.Record.healthBase);
        asset.MayName("dropId", asset.Record.dropId, DropDataSubfolder);
        switch (asset.Record)
        {
            case FreighterMineContainerUnitData container:
                var mine = asset.Audit.Find<EnemyData>(container.spawnOnDestroyEnemyId);
                asset.Require(mine is AirMineEnemyData, "spawnOnDestroyEnemyId", "name an air mine");
                break;
            case MortarUnitData mortar:
                asset.Names("mineEnemyId", mortar.mineEnemyId, EnemiesSubfolder);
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
