/*
 * Checks that the settings, the first levels and the first task fit the tutorial's fixed course.
 * Run leaves at once if the tutorial is off or there is no first chapter with a first list of
 * levels. It then checks lessons, fly-in and first task, which do not depend on the levels, and
 * goes on to the level checks only if the list is long enough. Most rules compare moments in
 * seconds or sums of coins taken from different records, so a change to one record can break a
 * rule reported on another.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>The first levels give each lesson what it waits for.</summary>
public static class TutorialCheck
{
    private const int TutorialLevels = 6;
    /// <summary>
    /// Levels whose first rewards can pay for the tutorial's upgrades. It must not exceed
    /// TutorialLevels, whose check guards the slice in Run.
    /// </summary>
    private const int LevelsBeforeHangar = 3;
    private const int WinsBeforeTasks = 5;

    /// <summary>The start countdown takes at least so many intervals.</summary>
    private const int CountdownIntervals = 3;

    private static readonly string[] Hints = ["tutorial_movement_hint", "tutorial_powerup_hint", "tutorial_ability_hint"];

    public static void Run(Audit audit)
    {
        // Takes the first settings record and the first entry of the first chapter's levels, which
        // holds the ids of the Easy locations.
        if (audit.All<GameSettings>().FirstOrDefault() is not { Record.TutorialSettings.IsEnabled: true } game
            || audit.Chapters is not [{ Record.levels: [var easy, ..] } chapter, ..])
        {
            return;
        }

        var tutorial = game.Part("TutorialSettings", game.Record.TutorialSettings);
        CheckLessons(tutorial);
        CheckFlyIn(game);
        foreach (var tasks in audit.All<TasksConfiguration>())
            CheckFirstTask(tasks);

        // Has to come before the two calls below: they read easy[0] and the first three ids, which
        // would throw on a shorter array.
        if (!chapter.Require(easy.Length >= TutorialLevels, "levels", $"give it the tutorial's {TutorialLevels} Easy levels"))
            return;

        CheckFirstLevel(tutorial, easy[0]);
        CheckUpgradesArePaidFor(game, easy[..LevelsBeforeHangar]);
    }

    private static void CheckLessons(Asset<GameSettings.Tutorial> asset)
    {
        var tutorial = asset.Record;
        asset.Require(
            asset.Audit.Find<PickupDataBase>(tutorial.PowerupId) is DamagePickupData,
            "PowerupId",
            "name a damage pickup");
        asset.Require(tutorial.UpgradesRequired == 2, "UpgradesRequired", "set it to 2");
        // With a drop after 5 s and a further delay of 3 s, the bomb's lesson must start later
        // than 8 s.
        asset.Require(
            tutorial.PowerupDropDelay + tutorial.DelayAfterDrop < tutorial.AbilityTutorialDelay,
            "AbilityTutorialDelay",
            "let the bomb's lesson begin after the power-up's");
        // The hint ids are fixed in the code, so a missing one is reported on IsEnabled, the
        // setting that calls for them.
        foreach (var hint in Hints)
            asset.Names("IsEnabled", hint, HintsSubfolder);
    }

    private static void CheckFlyIn(Asset<GameSettings> game)
    {
        const string Remedy = "end it before the start countdown, or the first lesson freezes a plane that cannot be steered";
        var audit = game.Audit;
        // With an interval of 0.5 s the countdown lasts 1.5 s, and both the appearing time and the
        // plane's animation must be shorter.
        foreach (var countdown in audit.All<UISettings>().Select(ui => CountdownIntervals * ui.Record.StartEffectInterval))
        {
            game.Require(game.Record.LevelStartAppearingTime < countdown, "LevelStartAppearingTime", Remedy);
            foreach (var plane in audit.All<AircraftData>().Select(each => audit.FindTemplate(AircraftsSubfolder, each.Id)))
            {
                // The first state that reports its exit is taken as the appearing animation. A
                // plane without a template is skipped, and one without such a state passes.
                var appearing = plane?.Find<Animator>()?.States.FirstOrDefault(state => state.ReportsExit);
                plane?.Require(
                    appearing is null || (appearing.EndsByItself && appearing.Duration < countdown),
                    null,
                    $"shorten \"{appearing?.Name}\": {Remedy}");
            }
        }
    }

    private static void CheckFirstLevel(Asset<GameSettings.Tutorial> tutorial, string locationId)
    {
        var audit = tutorial.Audit;
        foreach (var dialogue in audit.All<DialogueData>().Where(dialogue => dialogue.Record.locationId == locationId))
        {
            dialogue.Require(
                dialogue.Record.trigger != DialogueTrigger.LevelStart,
                "trigger",
                "leave the first level's start to its lesson");
        }

        // Without the location or its layout there are no distances to turn into times, so the
        // timing checks are left out.
        if (audit.Find<LevelData>(audit.Find<LocationData>(locationId)?.levelDataId) is not { } layout)
            return;

        // The level's clock for a distance: 200 with an offset of 20 at speed 10 is reached after
        // 18 s.
        float SecondsTo(float distance) => (distance - layout.playerAreaSettings.triggerOffset) / layout.speed;
        tutorial.Require(
            SecondsTo(layout.levelEndDistance) > tutorial.Record.AbilityTutorialDelay,
            "AbilityTutorialDelay",
            $"shorten it, or lengthen \"{locationId}\", which ends first");
        // One spawn that comes later than the drop is enough; its time is the route's release plus
        // its own delay.
        tutorial.Require(
            layout.Routes.Any(route => route.pointEvents.OfType<BaseSpawnEvent>().Any(spawn =>
                SecondsTo(route.triggerDist) + spawn.delay > tutorial.Record.PowerupDropDelay)),
            "PowerupDropDelay",
            $"give \"{locationId}\" an enemy to destroy after it");
    }

    private static void CheckUpgradesArePaidFor(Asset<GameSettings> game, string[] locationIds)
    {
        // Skips the first price and adds up the next ones: of 0, 100, 200 and 400, two upgrades
        // cost 300.
        var cost = game.Record.UpgradeSettings.Prices.Skip(1).Take(game.Record.TutorialSettings.UpgradesRequired).Sum();
        // Starting coins plus the Soft first rewards of the given levels: 50 and three times 100
        // make 350. A location that is missing or pays no Soft adds nothing.
        var coins = game.Record.StartCurrencySettings.StartSoft
            + locationIds.Sum(id => game.Audit.Find<LocationData>(id)?.firstRewards.GetValueOrDefault(CurrencyType.Soft) ?? 0);
        game.Require(
            cost <= coins,
            "UpgradeSettings.Prices",
            $"keep the tutorial's upgrades within the {coins} coins earned by then");
    }

    private static void CheckFirstTask(Asset<TasksConfiguration> asset)
    {
        var settings = asset.Record;
        var id = settings.FirstPriorityTasks.FirstOrDefault()?.tasks.FirstOrDefault();
        var task = asset.Audit.AllNested<GameTask>().FirstOrDefault(each => each.Record.id == id)?.Record;
        asset.Require(
            settings.OpenTaskModuleLevelsIndex == 0,
            "OpenTaskModuleLevelsIndex",
            "set it to 0: the tutorial opens the tasks");
        // A first task that cannot be found has no goal and fails here, which is why the next
        // check lets null pass. A count of 5 still passes; TaskCheck guards the lower end.
        asset.Require(
            task?.goal is { type: GoalType.CompleteAnyStage, count: <= WinsBeforeTasks },
            "FirstPriorityTasks",
            $"begin with a task that any {WinsBeforeTasks} wins complete");
        asset.Require(
            task is null || !(settings.Slots.Any(slot => slot.category.Contains(task.category))
                || settings.ForcedTasks.Any(group => group.tasks.Contains(task.id))),
            "FirstPriorityTasks",
            "keep the first task out of every slot's category and forced group: a draw resets its progress");
    }
}
