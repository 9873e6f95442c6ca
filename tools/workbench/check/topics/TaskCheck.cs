/*
 * Checks the task lists and the settings by which tasks are drawn. Run goes through every list,
 * checks its tasks one by one, and then holds the list against every TasksConfiguration, since
 * slots and groups refer to tasks by category and id. A configuration must therefore fit each list
 * on its own.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Each task can be drawn, completed and paid.</summary>
public static class TaskCheck
{
    public static void Run(Audit audit)
    {
        foreach (var list in audit.All<TasksList>())
        {
            list.RequireDistinct("Tasks", list.Record.Tasks.Select(task => task.id));
            foreach (var task in list.Parts("Tasks", list.Record.Tasks))
                CheckTask(task);
            foreach (var settings in audit.All<TasksConfiguration>())
                CheckDraw(settings, list.Record.Tasks);
        }
    }

    private static void CheckTask(Asset<GameTask> asset)
    {
        var (task, goal) = (asset.Record, asset.Record.goal);
        asset.RequirePositive(goal.count);
        asset.NamesItem("reward.rewardItem", task.reward.rewardType, task.reward.rewardItem);
        if (goal.type is GoalType.CompleteAnyStage or GoalType.CompleteSpecificStage)
            asset.Require(!task.description.Contains("Win"), "description", "say \"Fly\": a quit counts too");

        // Gathers the keywords of all enemy units as a query, which is only evaluated when a
        // KillKeyword goal asks for it.
        var keywords = asset.Audit.All<EnemyUnitData>().SelectMany(unit => unit.Record.keywords);
        // Goals may leave args out. For types other than the two below, the arguments are not
        // checked.
        foreach (var arg in goal.args ?? [])
        {
            if (goal.type == GoalType.CompleteSpecificStage)
                asset.Names("goal.args", arg, LocationsSubfolder);
            else if (goal.type == GoalType.KillKeyword && !keywords.Contains(arg))
                asset.Report("goal.args", $"no enemy part has the keyword \"{arg}\": correct it, or give it to one");
        }
    }

    private static void CheckDraw(Asset<TasksConfiguration> asset, List<GameTask> tasks)
    {
        var settings = asset.Record;
        var interval = settings.GetInterval();
        // TimeSpan reads the first number of "24:00:00" as days because it exceeds 23 hours. An
        // interval of a day or more must therefore contain a dot, while "12:00:00" has no days and
        // passes without one.
        asset.Require(
            interval > TimeSpan.Zero && (interval.Days == 0 || settings.RefreshTime?.Contains('.') == true),
            "RefreshTime",
            "write a day as \"1.00:00:00\" (\"24:00:00\" is 24 days)");
        asset.RequireDistinct("FirstPriorityTasks", settings.FirstPriorityTasks.Select(group => group.tasks.FirstOrDefault()));

        var groups = asset.Parts("FirstPriorityTasks", settings.FirstPriorityTasks)
            .Concat(asset.Parts("ForcedTasks", settings.ForcedTasks));
        foreach (var id in groups.SelectMany(group => group.Parts("tasks", group.Record.tasks)))
            id.Require(tasks.Any(task => task.id == id.Record), "", $"\"{id.Record}\" is no task's id: correct it");

        // Counts how often the slots name a category. Named three times, it needs six tasks: the
        // last draw may have used three, and three others must remain.
        foreach (var (category, drawn) in settings.Slots.SelectMany(slot => slot.category).CountBy(category => category))
        {
            asset.Require(
                tasks.Count(task => task.category == category) >= 2 * drawn,
                "Slots",
                $"give the category \"{category}\" at least {2 * drawn} tasks: a draw passes over the last one's");
        }
    }
}
