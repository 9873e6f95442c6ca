namespace Galewing.Tests;

public sealed class LevelCourseTests : RangeTest
{
    private static readonly RangeSetup ShortLevel = new() { Length = 40 };

    [Fact]
    public void Past_the_finish_line_the_scroll_stops_the_plane_flies_out_and_the_level_is_won()
    {
        Play(ShortLevel with { LocationJson = """ "firstRewards": { "Soft": 7 } """ });
        Range.Drop("coin");

        Game.RunUntil(() => Range.Results.Count > 0);

        var result = Assert.Single(Range.Results);
        Assert.Equal((EndOfLevelMode.LevelComplete, 7, false),
            (result.endOfLevelMode, result.firstRewards[CurrencyType.Soft], result.isNewHighscore));
        Assert.IsType<SoftCurrencyPickupData>(Assert.Single(result.collectibles));
        Assert.InRange(Channels.playerAreaDist.Value, 40, 40.1f);
        Assert.Equal(Settings.PlayerStartLocalZ + Settings.PlayerLeaveLocalZ, Range.Position.Y, 0.01f);
        Assert.Null(Stage.Find<PlayerView>());
    }

    [Fact]
    public void A_quit_during_the_fly_out_is_a_win_and_the_only_end()
    {
        Play(ShortLevel);
        Game.RunUntil(() => Channels.isLevelComplete.Value);

        Channels.onQuitConfirmed.Notify();
        Assert.Equal(EndOfLevelMode.LevelComplete, Assert.Single(Range.Results).endOfLevelMode);

        Channels.onQuitConfirmed.Notify();
        Game.RunSeconds(10);
        Assert.Single(Range.Results);
    }

    [Fact]
    public void A_frozen_game_holds_the_scroll_and_the_fly_out_but_a_won_level_still_ends_on_real_time()
    {
        Play(ShortLevel);
        var distance = Channels.playerAreaDist.Value;
        Freeze(true);
        Game.RunSeconds(1);
        Assert.Equal(distance, Channels.playerAreaDist.Value);

        Freeze(false);
        Game.RunUntil(() => Channels.isLevelComplete.Value);
        Game.RunSeconds(0.3f);
        var position = Range.Position;
        Freeze(true);
        Game.RunSeconds(Settings.LevelLeavingTime);
        Assert.Equal((position, 0), (Range.Position, Range.Results.Count));

        Freeze(false);
        Game.RunUntil(() => Stage.Find<PlayerView>() is null);
        Freeze(true);
        Game.RunSeconds(Game.Content.UiSettings.LevelCompleteTimeout + 0.1f);
        Assert.Equal(EndOfLevelMode.LevelComplete, Assert.Single(Range.Results).endOfLevelMode);
    }

    [Fact]
    public void A_plane_that_is_down_at_the_finish_line_wins_once_it_is_revived()
    {
        Play(ShortLevel with { AircraftId = Trainer.Armed });
        Game.RunUntil(() => Channels.playerAreaDist.Value > 39.5f);
        Range.Hurt(100);
        Game.RunSeconds(0.5f);
        Assert.Equal((true, false), (Channels.isFinishLineReached.Value, Channels.isLevelComplete.Value));

        Channels.onReviveConfirmed.Notify();
        Game.RunUntil(() => Range.Results.Count > 0);

        Assert.Equal((EndOfLevelMode.LevelComplete, 1), (Range.Results[0].endOfLevelMode, Range.Results[0].revivesCount));
    }

    [Fact]
    public void Kills_in_a_row_multiply_the_score_until_a_hit_hurts_and_a_quit_keeps_the_high_score()
    {
        Play();
        var kill = new EnemyUnitDestructionData { unitData = new EnemyUnitData { score = 100 } };

        Channels.onEnemyUnitDestroyed.Notify(kill);
        Range.Hurt(0);
        Channels.onEnemyUnitDestroyed.Notify(kill);
        Range.Hurt(1);
        Channels.onEnemyUnitDestroyed.Notify(kill);
        Assert.Contains("000 000 400", UiInspector.VisibleTexts());
        Channels.onQuitConfirmed.Notify();

        var result = Assert.Single(Range.Results);
        Assert.Equal((EndOfLevelMode.IntendedQuit, 400, true), (result.endOfLevelMode, result.score, result.isNewHighscore));
        Assert.Equal(400, Game.Profile.locationStates[RangeSetup.LocationId].highScore.Value);
    }

    [Fact]
    public void The_X_key_wins_a_level_in_debug_builds_only()
    {
        Play();

        Game.Hit(Key.X);

#if DEBUG
        Assert.True(Channels.isLevelComplete.Value);
#else
        Assert.False(Channels.isLevelComplete.Value);
#endif
    }

    [Fact]
    public void The_enemies_that_a_layout_lists_are_built_ahead_and_wait_inactive()
    {
        Start(new RangeSetup { LevelJson = """ "unitsWarmupData": { "dart": 3, "no_such_enemy": 1 } """ });

        Assert.Equal([false, false, false], Stage.FindAll<EnemyView>(includeInactive: true).Select(view => view.Node.IsActive));
    }

    [Fact]
    public void A_frame_of_plain_flight_allocates_nothing()
    {
        Play();

        var timings = Timings.Of(() => Game.Host.RunFrame(), runs: 50, warmUpRuns: 200);

        Assert.Equal(0, timings.MedianBytes);
    }

    [Theory]
    [InlineData("b2", 6, 4, 1)]
    [InlineData("c1", 9, 5, 0)]
    [InlineData("nowhere", 0, 0, 0)]
    public void A_level_is_numbered_through_all_difficulties_and_ordered_through_all_chapters(
        string id, int number, int order, int group)
    {
        ChapterData[] chapters =
        [
            new() { chapterId = "a", levels = [["a1", "a2"]] },
            new() { chapterId = "empty" },
            new() { chapterId = "b", levels = [["x1", "x2"], ["b1", "b2"], ["y1", "y2"]] },
            new() { chapterId = "c", levels = [["c1"]] },
        ];

        Assert.Equal(new LevelIndex(number, order, group), LevelIndex.Find(chapters, id));
    }

    /// <summary>As a hard pause does: no step runs, and game time stands still.</summary>
    private static void Freeze(bool isFrozen) =>
        (Time.Scale, Time.FixedStep) = isFrozen ? (0f, 0f) : (1f, (float)FrameTime.DefaultStep);
}
