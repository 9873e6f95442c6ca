/*
 * Drives the tasks window of a running game through its buttons and compares texts, rows and
 * balances. Progress is not earned by playing: the tests publish task messages on the game's bus,
 * then open the window to see how they were counted. Start boots a game with patched task
 * settings, Fly publishes stage progress and Row finds a task's row by its id. Time-dependent
 * tests move the game clock forward before opening the window, since the set of tasks and the
 * countdown depend on the slot the clock falls in.
 */
namespace Galewing.Tests;

public sealed class TasksWindowTests
{
    [Fact]
    public void A_finished_task_pays_once_however_often_the_window_was_opened()
    {
        using var game = Start();
        game.Tap("Tasks");
        game.Tap("Back");
        // The goal is five missions. Two are reported here and three after the window has been
        // opened again, so a window that counted progress once per opening would show more than
        // 2/5 or pay more than once.
        Fly(game, missions: 2);
        game.Tap("Tasks");
        Assert.Contains("2/5", game.Texts);
        Assert.False(game.CanTap("Collect"));
        game.Tap("Back");
        Fly(game, missions: 3);
        // Read after the last mission and before collecting, so the final difference of 20 is the
        // task's reward alone, and the restart in between must not pay it again.
        var gems = game.Profile.currency[CurrencyType.Hard].Value;

        game.Tap("Tasks");
        game.Tap(Row("earn_your_wings").CollectButton);

        Assert.False(game.Shows("Earn your wings"));
        game.Restart();
        game.Tap("Tasks");
        Assert.False(game.Shows("Earn your wings"));
        Assert.Equal(gems + 20, game.Profile.currency[CurrencyType.Hard].Value);
    }

    [Fact]
    public void A_task_finished_but_not_collected_when_its_period_runs_out_is_still_there_to_collect_in_the_next()
    {
        using var game = Start();
        var task = game.Game.Services.TasksStorage.GenerateRandomQuests().First(each => each.category == "combat");
        var goal = task.goal;
        // Reports the goal's whole count in one message, with the goal's own arguments, or an
        // empty list where it has none, so the task is finished but left uncollected.
        game.Bus.onTaskUpdated.Notify(new TaskMessageWithArgs { Type = goal.type, Count = goal.count, args = goal.args ?? [] });
        // The reward item's name is parsed as a currency, so the task picked here must pay in one.
        // The balance object is kept and read again after collecting.
        var balance = game.Profile.currency[Enum.Parse<CurrencyType>(task.reward.rewardItem)];
        var before = balance.Value;

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap("Tasks");
        game.Tap(Row(task.id).CollectButton);
        game.Tap("Back");
        // Opening the window a second time proves that the carried-over task is not offered again
        // once paid.
        game.Tap("Tasks");

        Assert.Equal(before + task.reward.rewardCount, balance.Value);
        // The name is checked together with IsActive, so a collected row that is merely hidden
        // also passes.
        Assert.DoesNotContain(Stage.FindAll<TaskItemView>(), row => row.Node.Name == task.id && row.Node.IsActive);
    }

    /// <summary>
    /// Ordinary rounding to one decimal would turn 4.96 into 5.0 and make the task look done, while
    /// rounding down gives 4.9. The value 4.9999995f is the closest float below 5, the hardest
    /// case, and a whole number such as 3 is shown without decimals.
    /// </summary>
    [Theory]
    [InlineData(4.96f, "4.9/5")]
    [InlineData(4.99999f, "4.9/5")]
    [InlineData(4.9999995f, "4.9/5")]
    [InlineData(0.7f, "0.7/5")]
    [InlineData(3, "3/5")]
    public void Unfinished_progress_is_shown_rounded_down_so_it_never_reads_as_the_goal(float missions, string shown)
    {
        using var game = Start();
        Fly(game, missions);
        game.Tap("Tasks");

        Assert.Contains(shown, game.Texts);
        Assert.False(game.CanTap("Collect"));
    }

    [Fact]
    public void A_progress_as_large_as_a_profile_may_hold_shows_its_task_done()
    {
        using var game = Start();
        // The largest finite float must still compare as reaching the goal and not break the row's
        // text or its button.
        Fly(game, float.MaxValue);
        game.Tap("Tasks");

        Assert.True(game.CanTap("Collect"));
    }

    [Fact]
    public void Once_every_task_is_collected_the_window_says_so_and_still_does_when_opened_again()
    {
        const string allDone = "All of today's orders are done";
        using var game = Start();
        // Each goal type gets a million at once, with both argument values, so that whatever tasks
        // were drawn are all finished before the window opens.
        foreach (var goal in Enum.GetValues<GoalType>())
            game.Bus.onTaskUpdated.Notify(new TaskMessageWithArgs { Type = goal, Count = 1e6f, args = ["air", "ground"] });
        game.Tap("Tasks");
        // The rows are counted once, before the first tap, because collecting changes what is on
        // the stage. The message must stay hidden until the last row is collected.
        for (var left = Stage.FindAll<TaskItemView>().Count(); left > 0; left--)
        {
            Assert.False(game.Shows(allDone));
            game.Tap("Collect");
        }

        Assert.True(game.Shows(allDone));
        game.Tap("Back");
        game.Tap("Tasks");
        Assert.True(game.Shows(allDone));
    }

    [Fact]
    public void The_countdown_runs_to_the_end_of_its_slot_and_the_next_opening_brings_new_tasks()
    {
        using var game = Start("""{ "RefreshTime": "08:00:00" }""");
        // Sets the time of day to 13:30. Slots of eight hours end at 08:00, 16:00 and 24:00, so
        // two and a half hours remain, shown as 02:29:59 once the countdown has begun.
        game.Clock.Advance(TimeSpan.FromHours(13.5) - WallClock.Now.TimeOfDay);
        game.Tap("Tasks");
        Assert.Contains("02:29:59", game.Texts);
        var first = Stage.FindAll<TaskItemView>().Select(row => row.Node.Name).ToList();

        // It is now 16:30, past the end of the slot. The open window only announces the new tasks;
        // the test reopens it to get them, with 07:29:59 left until midnight.
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.RunFrames();
        Assert.True(game.Shows("New tasks are in"));
        game.Tap("Back");
        game.Tap("Tasks");

        Assert.Contains("07:29:59", game.Texts);
        var second = Stage.FindAll<TaskItemView>().Select(row => row.Node.Name).ToList();
        Assert.Equal(first.Count, second.Count);
        // Of the two sets only earn_your_wings may be in both, so it outlives the slot while the
        // others are exchanged.
        Assert.Equal(["earn_your_wings"], first.Intersect(second));
    }

    [Fact]
    public void A_period_longer_than_a_day_counts_down_in_whole_hours()
    {
        using var game = Start("""{ "RefreshTime": "1.06:00:00" }""");
        // Moves to 50 minutes past a midnight. A period of 30 hours less 50 minutes leaves
        // 29:10:00, and the hours run past 24 instead of turning into days.
        game.Clock.Advance(TimeSpan.FromDays(2) + TimeSpan.FromMinutes(50) - WallClock.Now.TimeOfDay);

        game.Tap("Tasks");

        Assert.Contains("29:09:59", game.Texts);
    }

    [Fact]
    public void A_period_of_no_length_still_opens_the_window_and_a_level_can_start_from_there()
    {
        // The text is no time span, so no usable period comes from it. The window must open all
        // the same.
        using var game = Start("""{ "RefreshTime": "never" }""");
        game.Tap("Tasks");
        Assert.True(game.CanTap("Go"));

        // Nothing is asserted after this; the test passes if entering and running the level throws
        // nothing.
        game.EnterLevel("1_1_easy");
        game.RunSeconds(0.5f);
    }

    [Theory]
    [InlineData("tune_up", HangarScreen.SoftUpgradeName)]
    [InlineData("clear_skies", "Hangar")]
    public void Go_leads_to_where_the_task_is_done(string taskId, string buttonThere)
    {
        // The forced entry puts the wanted task among the rows, so the test does not depend on
        // which tasks are drawn.
        using var game = Start($$"""{ "ForcedTasks": [{ "conditions": "true", "tasks": ["{{taskId}}"] }] }""");
        game.Tap("Tasks");

        game.Tap(Row(taskId).GoButton);

        Assert.Null(Stage.Find<TasksView>());
        Assert.True(game.CanTap(buttonThere));
    }

    private static GameDriver Start(string settings = "{}") =>
        new GameSetup().WithoutTutorial().WithPatch("Tasks/TasksSettings", settings).Start();

    /// <summary>
    /// Throws unless exactly one row bears the id, so a missing or doubled task fails the test
    /// here.
    /// </summary>
    private static TaskItemView Row(string taskId) => Stage.FindAll<TaskItemView>().Single(row => row.Node.Name == taskId);

    /// <summary>
    /// Counts add up over calls: two and then three missions finish a goal of five. Fractions are
    /// allowed.
    /// </summary>
    private static void Fly(GameDriver game, float missions) =>
        game.Bus.onTaskUpdated.Notify(new TaskMessage { Type = GoalType.CompleteAnyStage, Count = missions });
}
