/*
 * Checks bosses against what their fight scripts use. Run first tests what bosses have in common,
 * which is the template, parts, dialogues and minions, while CheckKind picks the rules of one
 * script by id and record type. Those rules go through RequireStages for the data,
 * RequireAnimations for the template and CheckPatrol for the paths. The rules for parts are shared
 * with EnemyCheck. A new boss with behaviour of its own needs a new case in CheckKind.
 */
using static Galewing.Game.Content.ResourcesContent;
using First = Galewing.Game.Enemies.FirstBossEnemyEntity;
using Second = Galewing.Game.Enemies.FirstBossSecondAppearanceEnemyEntity;

namespace Galewing.Workbench;

/// <summary>Each boss has the stages, animations, paths and minions that its script counts on.</summary>
public static class BossCheck
{
    public static void Run(Audit audit)
    {
        foreach (var boss in audit.All<BossData>())
        {
            boss.NamesTemplate("prefabId", boss.Record.prefabId, BossesSubfolder);
            CheckKind(boss);

            // The model ids of all stages are pooled, so a part may wait for one that is listed
            // only in another stage.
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
                // Without a template the expression is null, and null != false is true, so the
                // rule passes. It fails only when a template is there and has no mounting point of
                // that name.
                minion.Require(
                    TemplateOf(boss)?.All<SpawnMountingPoint>()
                        .Any(point => point.Node.Name == minion.Record.spawnMountingPointId) != false,
                    "spawnMountingPointId",
                    "name a mounting point of the boss's template");
            }
        }
    }

    private static void CheckKind(Asset<BossData> boss)
    {
        // Both halves must match: a record with the id of the first boss but the type of the
        // second falls to the default case and is reported.
        switch (boss.Id, boss.Record)
        {
            case (First.BossId, Boss1Data first):
                RequireStages(boss, First.FightStageId);
                RequireAnimations(boss, First.Appearing, awaited: [First.Transformation, First.Escape]);
                CheckPatrol(boss.Part("pathId", first.pathId));
                boss.Names("escapeDialogueId", first.escapeDialogueId, DialoguesSubfolder);
                boss.Names("spawnEnemiesId", first.spawnEnemiesId, EnemiesSubfolder);
                break;
            case (Second.BossId, Boss1SecondAppearanceData second):
                boss.RequirePositive(second.speed);
                RequireStages(boss, Second.DemoStageId, Second.FightStageId, Second.Fight3StageId, Second.LootableStageId);
                RequireAnimations(
                    boss, Second.Appearing, awaited: [Second.Transformation, Second.HalfDestroyed, Second.Destruction]);
                CheckPatrol(boss.Part("pathId", second.pathId));
                CheckPatrol(boss.Part("pathIdHalfDestroyed", second.pathIdHalfDestroyed));
                break;
            default:
                boss.Report(
                    "$type",
                    "only boss_1 (Boss1Data) and boss_1_second_appearance (Boss1SecondAppearanceData) have behaviour");
                break;
        }
    }

    private static Artwork? TemplateOf(Asset<BossData> boss) => boss.Audit.FindTemplate(BossesSubfolder, boss.Record.prefabId);

    /// <summary>
    /// Except keeps the ids that the record lacks, so each missing stage gets its own report.
    /// Stages beyond those listed are accepted.
    /// </summary>
    private static void RequireStages(Asset<BossData> boss, params string[] stageIds)
    {
        foreach (var id in stageIds.Except(boss.Record.stages.Keys))
            boss.Report("stages", $"add \"{id}\", which its script plays");
    }

    /// <summary>
    /// The entrance need only end by itself, but the script waits for the awaited states, so these
    /// must also report their exit.
    /// </summary>
    private static void RequireAnimations(Asset<BossData> boss, string entrance, string[] awaited)
    {
        if (TemplateOf(boss) is not { } template)
            return;

        // A template without a view or an animation controller gives an empty list, so each
        // required state is then reported as missing.
        var states = template.Find<EnemyView>()?.MovementAnimationController?.States.ToList() ?? [];
        template.Require(
            states.Find(state => state.Name == entrance) is { EndsByItself: true },
            null,
            $"give it a state \"{entrance}\" that ends by itself");
        foreach (var name in awaited)
        {
            template.Require(
                states.Find(state => state.Name == name) is { ReportsExit: true, EndsByItself: true },
                null,
                $"give it a state \"{name}\" that reports its exit and ends by itself, or the fight hangs there");
        }
    }

    /// <summary>
    /// Takes one sample per whole unit of distance, from 0 up to the length rounded down: a length
    /// of 12.6 gives 13 samples, 0 to 12. The path must be well formed before it is sampled; a
    /// malformed one is passed over here without a report.
    /// </summary>
    private static void CheckPatrol(Asset<string> id)
    {
        var path = id.Audit.Find<LoopedBezierPath>(id.Record);
        id.Require(path is not null, "", $"name a {nameof(LoopedBezierPath)} of assets/{LevelPathSubfolder}");
        if (path is not null && PathCheck.IsWellFormed(path))
        {
            id.Require(
                Enumerable.Range(0, (int)path.NonLoopedLength + 1).All(distance => LevelSight.Contains(path.GetPos(distance))),
                "",
                $"keep \"{id.Record}\" in view");
        }
    }
}
