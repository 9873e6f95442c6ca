namespace Galewing.Game.App;

/// <summary>
/// Moves the times that the profile keeps by the wall clock, the start of the tasks' period and the ends of timed offers, by
/// as much as the clock is set while the game runs: only the time that passes ends a period or an offer.
/// </summary>
public sealed class ProfileClockFollower : BaseDisposable
{
    public ProfileClockFollower(ProfileState profile, ReactiveTrigger onProfileManualSaved) =>
        AddUnsafe(WallClock.Jumped.Subscribe(jump =>
        {
            Follow(profile, jump);
            onProfileManualSaved.Notify();
        }));

    /// <summary>The whole range of dates, for a clock set far enough to leave it.</summary>
    private static DateTime Shift(DateTime time, TimeSpan by) =>
        new(Math.Clamp(time.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks), time.Kind);

    private static void Follow(ProfileState profile, TimeSpan jump)
    {
        var periodStart = profile.profileTasks.LastReloadDate;
        if (periodStart.Value != default)
            periodStart.Value = Shift(periodStart.Value, jump);

        // A new end replaces the old one, which is no change that the profile watches for itself: hence the save.
        var offers = profile.limitedTimeOffersState.ActiveOffers;
        foreach (var (id, end) in offers.ToArray())
        {
            if (end != LimitedTimeOffersManagerPm.Endless)
                offers[id] = Shift(DateTime.FromBinary(end), jump).ToBinary();
        }
    }
}
