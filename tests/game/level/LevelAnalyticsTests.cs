/*
 * Checks which events a level reports when it is won, lost, or cut off while the game is in the
 * background. StartLevel builds the presenter and writes its events as text into one list, shared
 * by the levels of a test. Pausing the host, notifying the end and disposing stand for what
 * happens to a level, and a record in Preferences carries an unfinished one over to the next.
 */
namespace Galewing.Tests;

public sealed class LevelAnalyticsTests : HostTest
{
    private readonly List<string> _events = [];
    private readonly ReactiveEvent<LevelEndInfo> _onLevelEnded = new();

    [Fact]
    public void A_level_killed_in_the_background_is_reported_by_the_next_that_has_a_number()
    {
        using (StartLevel(12))
            Host.SetPaused(true);
        // Level 0 reports nothing and leaves the record alone, so level 3 reports the failure of
        // 12 before its own start.
        StartLevel(0).Dispose();

        StartLevel(3).Dispose();

        Assert.Equal(["Level_Start 12 0", "Level_Fail 12 AppClosed 12 0", "Level_Start 3 0"], _events);
        Assert.False(Preferences.HasKey(LevelAnalyticsPm.LevelPauseInfoKey));
    }

    [Fact]
    public void A_win_is_counted_and_neither_a_resumed_nor_an_ended_level_counts_as_abandoned()
    {
        using (StartLevel(1))
        {
            Host.SetPaused(true);
            Host.SetPaused(false);
            _onLevelEnded.Notify(new LevelEndInfo { mode = EndOfLevelMode.LevelComplete });
            // The level has already ended, so this pause must not make the next start report it as
            // abandoned.
            Host.SetPaused(true);
        }

        using (StartLevel(1))
            _onLevelEnded.Notify(new LevelEndInfo { mode = EndOfLevelMode.ReviveDenied });

        Assert.Equal(["Level_Start 1 0", "Level_Win 1 0", "Level_Start 1 1", "Level_Fail 1 ReviveDenied 12 1"], _events);
    }

    [Fact]
    public void A_level_that_ends_in_the_background_leaves_no_pause_record()
    {
        using var level = StartLevel(1);
        Host.SetPaused(true);

        _onLevelEnded.Notify(new LevelEndInfo { mode = EndOfLevelMode.LevelComplete });

        Assert.False(Preferences.HasKey(LevelAnalyticsPm.LevelPauseInfoKey));
    }

    /// <summary>
    /// The first text is valid JSON of the wrong shape, the second is cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("{\"idx\":")]
    public void An_unreadable_pause_record_is_passed_over(string stored)
    {
        Preferences.SetString(LevelAnalyticsPm.LevelPauseInfoKey, stored);

        StartLevel(1).Dispose();

        Assert.Equal(["Level_Start 1 0"], _events);
    }

    /// <summary>A level of which 12.5 percent is passed.</summary>
    private LevelAnalyticsPm StartLevel(int number)
    {
        var track = new ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?>();
        // The values are joined in the order of the dictionary. A progress of 50 / 400 = 12.5
        // percent appears as 12 in the failures.
        track.SubscribeWithSkip((name, data, _) => _events.Add($"{name} {string.Join(' ', data!.Values)}"));
        return new LevelAnalyticsPm(new LevelAnalyticsPm.Ctx
        {
            profileState = new ProfileState { selectedLocationId = new("here") },
            triggerDist = new ObservableValue<float>(50),
            data = new LevelData { levelEndDistance = 400 },
            onLevelEnded = _onLevelEnded,
            track = track,
            index = number,
        });
    }
}
