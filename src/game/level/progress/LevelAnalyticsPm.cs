/*
 * Sends a start event when a level begins and an end event for how it finished, with the level's
 * number and the count of wins stored for the selected location. A level whose app is killed
 * cannot send its end, so each pause writes a record to the preferences, and resuming or ending
 * the level deletes it. A record still there when the next level starts is therefore reported
 * first, as a failure. A level with index 0 is left out altogether.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Galewing.Game.Levels;

/// <summary>Reports each level's start and end, also the end of one whose app was killed in the background.</summary>
public sealed class LevelAnalyticsPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ProfileState profileState { get; init; }
        public required ReadOnlyObservableValue<float> triggerDist { get; init; }
        public required LevelData data { get; init; }
        public required IReadOnlyReactiveEvent<LevelEndInfo> onLevelEnded { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required int index { get; init; }
    }

    public const string LevelStartedKey = "Level_Start";
    public const string LevelFinishedKey = "Level_Win";
    public const string LevelFailedKey = "Level_Fail";
    public const string LevelPauseInfoKey = "LevelPauseInfo";

    private readonly Ctx _ctx;
    private readonly int _successfulCount;
    private readonly IDisposable? _pauses;

    public LevelAnalyticsPm(Ctx ctx)
    {
        _ctx = ctx;
        if (ctx.index == 0)
            return;

        // Runs before the pause subscription, because the next pause would overwrite the record
        // that an earlier run left.
        CheckUntrackedEvent();
        _successfulCount = Preferences.GetInt(SuccessfulCountKey);
        TrackProgress(LevelStartedKey, ProgressionStatus.Start);
        _pauses = AddUnsafe(Application.PauseChanged.Subscribe(OnPause));
        AddUnsafe(ctx.onLevelEnded.SubscribeWithSkip(OnLevelEnded));
    }

    /// <summary>
    /// The key is built on each use, so loading and saving the count meet the same entry only while
    /// the selected location stays the same.
    /// </summary>
    private string SuccessfulCountKey => _ctx.profileState.selectedLocationId.Value + "_success";

    /// <summary>
    /// Clamped, so a trigger beyond the end still gives 100. Halves go to the even number: 50 of
    /// 400 is 12.5 and becomes 12.
    /// </summary>
    private int PercentPassed => (int)MathF.Round(100 * Scalar.Clamp01(_ctx.triggerDist.Value / _ctx.data.levelEndDistance));

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static LevelPauseData? ReadPauseInfo()
    {
        try
        {
            return SerializationUtils.Read<LevelPauseData>(Preferences.GetString(LevelPauseInfoKey));
        }
        catch (JsonException)
        {
            // Malformed text counts as no record, so that it cannot keep a level from starting.
            return null;
        }
    }

    private static void ClearPauseInfo() => Preferences.DeleteKey(LevelPauseInfoKey);

    private void CheckUntrackedEvent()
    {
        if (ReadPauseInfo() is not { } abandoned)
            return;

        // The stored values are sent, not those of the level now starting, which may be a
        // different one.
        TrackLevelEnded("AppClosed", abandoned.idx, abandoned.percentPassed, abandoned.successfulCount);
        ClearPauseInfo();
    }

    private void OnLevelEnded(LevelEndInfo info)
    {
        // A level that has ended can no longer be abandoned, also one that ends in the background.
        _pauses?.Dispose();
        ClearPauseInfo();
        switch (info.mode)
        {
            case EndOfLevelMode.LevelComplete:
                TrackProgress(LevelFinishedKey, ProgressionStatus.Complete);
                // Saved after the event, which therefore carries the count before this win: the
                // third win reports 2 and stores 3.
                SaveSuccessfulCount(_successfulCount + 1);
                break;
            case EndOfLevelMode.IntendedQuit or EndOfLevelMode.ReviveDenied:
                TrackLevelEnded(info.mode.ToString(), _ctx.index, PercentPassed, _successfulCount);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(info), info.mode, "A level cannot end this way.");
        }
    }

    private void SaveSuccessfulCount(int count)
    {
        Preferences.SetInt(SuccessfulCountKey, count);
        Preferences.Save();
    }

    private void OnPause(bool isPaused)
    {
        if (isPaused)
            SavePauseInfo();
        else
            ClearPauseInfo();
    }

    private void SavePauseInfo()
    {
        var record = new LevelPauseData(_ctx.index, _successfulCount, PercentPassed, WallClock.UtcNow.ToFileTimeUtc());
        Preferences.SetString(LevelPauseInfoKey, SerializationUtils.Write(record));
        // Saved at once, since an app killed in the background gets no later chance.
        Preferences.Save();
    }

    private void TrackProgress(string name, ProgressionStatus status) => _ctx.track.Notify(
        name,
        new() { ["LevelNumber"] = _ctx.index, ["SuccessfulCount"] = _successfulCount },
        new ProgressionEventPayload(status, Text(_ctx.index), Text(_successfulCount), null, 0));

    private void TrackLevelEnded(string reason, int idx, int percentPassed, int successfulCount) => _ctx.track.Notify(
        LevelFailedKey,
        new()
        {
            ["LevelNumber"] = idx,
            ["Reason"] = reason,
            ["DistancePassedPercent"] = percentPassed,
            ["SuccessfulCount"] = successfulCount,
        },
        new ProgressionEventPayload(ProgressionStatus.Fail, Text(idx), Text(successfulCount), Text(percentPassed), 0));

    internal sealed record LevelPauseData(int idx, int successfulCount, int percentPassed, long time);
}
