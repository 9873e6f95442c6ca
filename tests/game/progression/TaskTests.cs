/*
 * Checks how tasks are drawn, counted, collected and renewed, using a small catalogue and plan
 * that the constructor puts in place before a test uses the game. Send feeds progress through the
 * bus, Progress reads it from the profile, and Offered asks the task storage for the current set
 * as one string of ids. The clock has two controls: Advance lets time pass, while Jump only sets
 * the clock to another time. Much of the class rests on that difference, since a set must last for
 * its period of one day whatever the clock says.
 */
using Newtonsoft.Json.Linq;

namespace Galewing.Tests;

public sealed class TaskTests : EconomyTest
{
    /// <summary>
    /// An ordinary draw gives one first priority task, then one task for each category of each
    /// slot. The id missing and the category none match nothing in the catalogue and must be passed
    /// over, so first leads and the first slot yields two tasks.
    /// </summary>
    private const string Plan = """
        { "RefreshTime": "1.00:00:00", "Slots": [{ "category": ["daily", "lone", "none"] }, { "category": ["daily"] }],
          "FirstPriorityTasks": [{ "conditions": "true", "tasks": ["missing", "first"] },
              { "conditions": "true", "tasks": ["second"] }],
          "ForcedTasks": [{ "conditions": "HaveStars(5)", "tasks": ["forced"] }] }
        """;

    /// <summary>
    /// The task aimless has neither goal nor category, so the catalogue must load with such an
    /// entry. Four daily tasks are just enough for two days of two without a repeat.
    /// </summary>
    public TaskTests() => Setup.WithText("Tasks/TasksSettings", Plan).WithText("Tasks/Tasks", $$"""
        { "Tasks": [
          { "id": "aimless", "conditions": "false" },
          {{Record("first", "story", "CompleteAnyStage")}}, {{Record("second", "story", "CompleteSpecificStage", "1_2_easy")}},
          {{Record("forced", "story", "SpendSoft")}}, {{Record("lone", "lone", "KillAny")}},
          {{Record("far", "story", "Distance")}}, {{Record("air", "story", "KillKeyword", "air")}},
          {{string.Join(", ", "abcd".Select(letter => Record($"daily_{letter}", "daily", "UseAbility")))}} ] }
        """);

    [Fact]
    public void Messages_add_to_or_replace_the_progress_of_the_goals_that_they_match_until_those_are_reached_in_the_catalogue_order()
    {
        // Only this message counts for the task air: keywords are matched by case, so Air fails,
        // as do an empty list and a message without keywords.
        Send(GoalType.KillKeyword, 1, ["boss", "air"]);
        Send(GoalType.KillKeyword, 1, ["Air"]);
        Send(GoalType.KillKeyword, 1, []);
        Send(GoalType.KillKeyword, 1);
        // Set replaces the value even with a smaller one, so 7 and then 3 leaves 3.
        foreach (var distance in (int[])[7, 3])
            Game.Bus.onTaskUpdated.Notify(
                new TaskMessage { Type = GoalType.Distance, Count = distance, UpdateMode = TaskMessage.UpdateType.Set });
        // 9 + 5 = 14 passes the goal of 10 and is not cut down to it. The last kill comes after
        // that and adds nothing.
        foreach (var kills in (int[])[9, 5, 1])
            Send(GoalType.KillAny, kills);
        Send(GoalType.UseAbility, 10);

        Assert.Equal((1, 3, 14), (Progress("air"), Progress("far"), Progress("lone")));
        Assert.Equal(["lone", "daily_a", "daily_b", "daily_c", "daily_d"], Game.Game.Services.CompletedTaskIds);
    }

    [Fact]
    public void Spent_coins_and_every_kind_of_ending_are_counted()
    {
        Coins.Value = 100;
        Coins.Value = 150;
        // Only a fall counts as spending: 150 to 146 gives 4, and the rises before it give
        // nothing.
        Coins.Value = 146;
        foreach (var id in (string[])["1_1_easy", "1_2_easy"])
        {
            Game.EnterLevel(id);
            ((GameState)Game.Game.CurrentState!).Location.Level.Channels.onQuitConfirmed.Notify();
        }

        // Quitting counts as completing a stage, so first has both levels and second only the one
        // its keyword names.
        Assert.Equal((4, 2, 1), (Progress("forced"), Progress("first"), Progress("second")));
    }

    [Fact]
    public void A_restart_serves_the_drawn_and_first_priority_tasks_with_their_progress_even_with_the_clock_set_back()
    {
        var drawn = Offered();
        // The lookahead makes the second daily task differ from the first.
        Assert.Matches("^first daily_(.) lone daily_(?!\\1).$", drawn);
        Send(GoalType.KillAny, 4);
        Send(GoalType.Distance, 4);
        // Five stars meet the forced condition, but that must wait for the next draw.
        Game.Profile.currencyHidden[HiddenCurrencyType.Star].Value = 5;

        Game.Restart(TimeSpan.FromDays(-3));
        Send(GoalType.KillAny, 1);
        // A restored set lists the first priority task of both groups, where a fresh draw has one.
        // The task far stays out although it has progress.
        Assert.Equal(drawn.Replace("first", "first second"), Offered());
        Assert.Equal(5, Progress("lone"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3650)]
    public void A_clock_set_either_way_while_the_game_runs_keeps_the_set_until_its_period_has_passed(int days)
    {
        // The period began at midnight, fourteen hours before the game started.
        var drawn = Offered();
        Game.Clock.Jump(TimeSpan.FromDays(-days));
        Game.Tap("Tasks");
        Game.Tap("Back");
        Game.Clock.Jump(TimeSpan.FromDays(days));
        Game.Tap("Tasks");
        Assert.Equal(drawn, Offered());

        Game.Clock.Jump(TimeSpan.FromDays(-days));
        Game.RunFrames();
        // Fourteen hours of the period are left, so 13.9 keep the set and 0.2 more end it.
        Game.Clock.Advance(TimeSpan.FromHours(13.9));
        Assert.Equal(drawn, Offered());
        Game.Clock.Advance(TimeSpan.FromHours(0.2));
        // A drawn task sits out the next draw, so the absence of lone proves that a new set was
        // made.
        Assert.DoesNotContain("lone", Offered());
    }

    [Fact]
    public void An_open_window_counts_down_by_the_time_that_passes_however_the_clock_is_set()
    {
        Game.Tap("Tasks");
        Game.Clock.Jump(-new TimeSpan(3650, 5, 0, 0));
        Game.RunSeconds(1.5f);
        // The text stops within the seconds, so it fits 13:59:50 to 13:59:59 and does not hang on
        // the exact frame.
        Assert.True(Game.Shows("13:59:5"), string.Join(" | ", Game.Texts));
        Game.Clock.Jump(TimeSpan.FromDays(2));
        Game.RunFrames();
        Assert.True(Game.Shows("13:59:5"), string.Join(" | ", Game.Texts));

        Game.Clock.Advance(TimeSpan.FromHours(14));
        Game.RunFrames();
        Assert.True(Game.Shows("New tasks are in") && !Game.Shows("New tasks in"));
    }

    /// <summary>
    /// The second value lies so near the largest date that adding a day to it would overflow. The
    /// others are a word, a number and an object in place of a date.
    /// </summary>
    [Theory]
    [InlineData("\"yesterday\"")]
    [InlineData("\"9999-12-31T23:59:59.9999999+14:00\"")]
    [InlineData("12")]
    [InlineData("{ \"when\": [] }")]
    public void A_period_start_that_is_no_date_or_lies_ahead_keeps_the_profile_and_the_set_for_one_period(string stored)
    {
        var drawn = Offered();
        Send(GoalType.KillAny, 4);
        Coins.Value = 777;
        // Minimising writes the preferences, so the file holds the progress and coins before it is
        // edited.
        Game.Minimise();

        var preferences = JObject.Parse(Game.SavedPreferences);
        // The profile is JSON stored as a string inside the preferences' JSON, so it is parsed
        // separately and put back as text.
        var profile = JObject.Parse((string)preferences[ProfilePm.ProfileStateKey]!);
        profile["profileTasks"]!["LastReloadDate"]!["Value"] = JToken.Parse(stored);
        preferences[ProfilePm.ProfileStateKey] = profile.ToString();
        Setup.PreferenceFile.Write(preferences.ToString());
        Game.CrashAndRestart();

        Assert.Equal((777, drawn.Replace("first", "first second"), 4), (Coins.Value, Offered(), Progress("lone")));
        Game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.DoesNotContain("lone", OfferedNextDay());
    }

    [Fact]
    public void A_collected_task_leaves_the_list_and_the_next_first_priority_task_moves_up()
    {
        Game.Profile.taskStates["first"].Collected.Value = Game.Profile.taskStates["lone"].Collected.Value = true;
        Assert.Matches("^second daily_. daily_.$", Offered());
        Assert.Matches("^second ", OfferedNextDay());
    }

    [Fact]
    public void A_task_sits_out_one_draw_and_then_starts_over_in_the_same_run()
    {
        var today = Offered().Split(' ');
        Send(GoalType.KillAny, 10);
        Game.Profile.taskStates["lone"].Collected.Value = true;
        Send(GoalType.CompleteAnyStage, 3);
        // The draw avoids the tasks of the day before, finished or not. First priority tasks are
        // exempt and keep their progress.
        Assert.Equal(["first"], OfferedNextDay().Split(' ').Intersect(today));

        Assert.Contains("lone", OfferedNextDay());
        // Two kills give 2 and not 12, because lone was reset when it came back.
        Send(GoalType.KillAny, 2);
        Assert.Equal((2, 3), (Progress("lone"), Progress("first")));
    }

    [Fact]
    public void A_finished_task_whose_reward_is_not_collected_stays_on_offer_through_new_sets_until_it_is()
    {
        var today = Offered().Split(' ');
        Send(GoalType.KillAny, 12);
        // With 4 of 10 the daily tasks are unfinished, so they leave with the old set, while lone
        // stays for its reward.
        Send(GoalType.UseAbility, 4);
        var next = OfferedNextDay();
        Assert.Matches("^first lone daily_. daily_.$", next);
        Assert.Equal(["first", "lone"], next.Split(' ').Intersect(today));

        Game.Restart(TimeSpan.FromDays(1));
        Assert.Matches("^first lone daily_. daily_.$", Offered());
        Assert.Equal((12, false), (Progress("lone"), Game.Profile.taskStates["lone"].Collected.Value));

        Game.Profile.taskStates["lone"].Collected.Value = true;
        Assert.DoesNotContain("lone", Offered());
    }

    [Fact]
    public void A_forced_group_takes_the_place_of_the_draw()
    {
        Game.Profile.currencyHidden[HiddenCurrencyType.Star].Value = 5;
        // The forced task replaces the slots only, so the first priority task still leads.
        Assert.Equal("first forced", OfferedNextDay());
        Assert.Equal(ProfileTasks.TasksTypes.Forced, Game.Profile.profileTasks.tasksTypes);
    }

    /// <summary>
    /// Every goal needs 10. Without a keyword the property is left out altogether.
    /// </summary>
    private static string Record(string id, string category, string goal, string? keyword = null) => $$"""
        { "id": "{{id}}", "category": "{{category}}", "conditions": "true",
          "reward": { "rewardType": "Currency", "rewardItem": "Soft", "rewardCount": 1 },
          "goal": { "type": "{{goal}}", "count": 10{{(keyword is null ? "" : $", \"keywords\": [\"{keyword}\"]")}} } }
        """;

    /// <summary>
    /// Null keywords send a plain message, while an empty array sends one with arguments that match
    /// nothing.
    /// </summary>
    private void Send(GoalType type, float count, string[]? keywords = null) => Game.Bus.onTaskUpdated.Notify(keywords is null
        ? new TaskMessage { Type = type, Count = count }
        : new TaskMessageWithArgs { Type = type, Count = count, args = keywords });

    private float Progress(string id) => Game.Profile.taskStates[id].Progress.Value;

    /// <summary>
    /// Despite the name of the method called, asking again within a period gives the same set.
    /// </summary>
    private string Offered() => string.Join(' ', Game.Game.Services.TasksStorage.GenerateRandomQuests().Select(task => task.id));

    /// <summary>
    /// One day is the whole RefreshTime, so the set asked for here is a new one.
    /// </summary>
    private string OfferedNextDay()
    {
        Game.Clock.Advance(TimeSpan.FromDays(1));
        return Offered();
    }
}
