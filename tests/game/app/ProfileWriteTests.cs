namespace Galewing.Tests;

public sealed class ProfileWriteTests : RangeTest
{
    private const string Marker = "changed_in_place";

    // Rules that save the preferences between the profile's own save points.
    private static readonly Dictionary<string, Action<FiringRange>> SideSaves = new()
    {
        ["the count of wins"] = range =>
        {
            range.Channels.isLevelComplete.Value = true;
            range.Channels.onQuitConfirmed.Notify();
        },
        ["the record of a level left in the background"] = range => range.Game.Host.SetPaused(true),
    };

    public static TheoryData<string> SideSaveNames => [.. SideSaves.Keys];

    // A change made in place is one that no save point notices, so only a write that takes the profile anew holds it. A
    // level that stands still gives no task progress, which would have the save points write all the same.
    [Theory]
    [MemberData(nameof(SideSaveNames))]
    public void A_write_between_save_points_holds_the_profile_of_that_moment(string sideSave)
    {
        Play(new RangeSetup { Speed = 0 });
        Game.RunSeconds(ProfilePm.ProfileSaveInterval + 0.1f);

        Game.Profile.completedMissionGoals.Value.Add(Marker);
        SideSaves[sideSave](Range);

        Assert.Contains(Marker, Game.Saved(ProfilePm.ProfileStateKey));
    }
}
