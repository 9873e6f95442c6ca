using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Each boss has behaviour, and names parts, paths and minions that exist.</summary>
public static class BossCheck
{
    public static void Run(Audit audit)
    {
        foreach (var boss in audit.All<BossData>())
        {
            boss.NamesTemplate("prefabId", boss.Record.prefabId, BossesSubfolder);
            CheckKind(boss);

            var modelIds = boss.Record.stages.Values.SelectMany(stage => stage.units.Keys).ToHashSet();
            foreach (var (name, stage) in boss.Record.stages)
            {
                EnemyCheck.CheckParts(boss.Part($"stages.{name}.units", stage.units), modelIds);
                boss.MayName($"stages.{name}.dialogueId", stage.dialogueId, DialoguesSubfolder);
            }

            foreach (var minion in boss.Parts("spawnData", boss.Record.spawnData))
            {
                minion.Names("enemyId", minion.Record.enemyId, EnemiesSubfolder);
                minion.Names("pathId", minion.Record.pathId, LevelPathSubfolder);
            }
        }
    }

    private static void CheckKind(Asset<BossData> boss)
    {
        switch (boss.Id, boss.Record)
        {
            case ("boss_1", Boss1Data first):
                boss.Names("pathId", first.pathId, LevelPathSubfolder);
                boss.Names("escapeDialogueId", first.escapeDialogueId, DialoguesSubfolder);
                boss.Names("spawnEnemiesId", first.spawnEnemiesId, EnemiesSubfolder);
                break;
            case ("boss_1_second_appearance", Boss1SecondAppearanceData second):
                boss.Names("pathId", second.pathId, LevelPathSubfolder);
                boss.Names("pathIdHalfDestroyed", second.pathIdHalfDestroyed, LevelPathSubfolder);
                break;
            default:
                boss.Report(
                    "$type",
                    "only boss_1 (Boss1Data) and boss_1_second_appearance (Boss1SecondAppearanceData) have behaviour");
                break;
        }
    }
}
