using System.Globalization;

namespace Galewing.Game.Progression;

/// <summary>Refills energy by the wall clock, also while the game is closed, and renews the energy deals each interval.</summary>
public sealed class EnergyPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<long> energy { get; init; }
        public required GameSettings.Energy energySettings { get; init; }
        public required ObservableValue<uint> energyDealsCurrentIteration { get; init; }
        public required ObservableValue<DateTime> resetEnergyBuyLimitDate { get; init; }
    }

    public const string EnergyTimestampKey = "LastEnergyTimestamp";
    public const string EnergyResetKey = "LastResetIdx";

    // The stored form: UTC ticks in the low 62 bits, and the top bit to mark a local time.
    private const long TicksMask = (1L << 62) - 1;
    private const long LocalTimeMark = long.MinValue;

    private readonly Ctx _ctx;

    // In UTC, so that neither summer time nor travel gives or takes energy.
    private DateTime _lastTimestamp;
    private IDisposable? _timerSubscription;

    /// <summary>How far the clock has been set while the game runs: the reset intervals are counted without it.</summary>
    private TimeSpan _clockSetBy;

    public EnergyPm(Ctx ctx)
    {
        _ctx = ctx;
        if (ReadTimestamp() is not { } timestamp)
            ctx.energy.Value = Math.Max(ctx.energy.Value, MaxEnergy);
        else if (!IsFull)
            StartRefill(timestamp);

        AddUnsafe(ctx.energy.SubscribeWithSkip(_ => OnEnergyChanged()));
        AddUnsafe(WallClock.Jumped.Subscribe(OnClockSet));
        FollowResetInterval();

        // The clock is asked, rather than a timer set for the boundary, because a sleeping computer stops timers but not the
        // clock; and in every frame, so that no countdown to the boundary shows one that a moved clock has left behind.
        AddUnsafe(Frames.Update.Subscribe(FollowResetInterval));
    }

    private int MaxEnergy => _ctx.energySettings.MaxEnergy;
    private bool IsFull => _ctx.energy.Value >= MaxEnergy;

    protected override void OnDispose() => StopRefill();

    private static DateTime? ReadTimestamp() =>
        long.TryParse(Preferences.GetString(EnergyTimestampKey), CultureInfo.InvariantCulture, out var stored)
        && (stored & TicksMask) <= DateTime.MaxValue.Ticks
            ? new DateTime(stored & TicksMask, DateTimeKind.Utc)
            : null;

    private void OnEnergyChanged()
    {
        if (IsFull)
            StopRefill();
        else if (_timerSubscription is null)
            StartRefill(WallClock.UtcNow);
    }

    /// <summary>
    /// A time ahead of now was taken by a clock that has been set back since, while the game was closed: the count starts now.
    /// </summary>
    private void StartRefill(DateTime from)
    {
        var now = WallClock.UtcNow;
        SaveTimestamp(from < now ? from : now);
        _timerSubscription = Frames.Update.Subscribe(Refill);
    }

    private void StopRefill()
    {
        _timerSubscription?.Dispose();
        _timerSubscription = null;
    }

    /// <summary>The count moves with the clock, so that the next unit is as far off as it was.</summary>
    private void OnClockSet(TimeSpan jump)
    {
        _clockSetBy += jump;
        if (_timerSubscription is not null)
            SaveTimestamp(_lastTimestamp + jump);
        FollowResetInterval();
    }

    private void Refill()
    {
        var now = WallClock.UtcNow;
        var rate = _ctx.energySettings.EnergyRefillRate;
        var elapsed = (now - _lastTimestamp).TotalSeconds;
        if (elapsed <= rate)
            return;

        var added = Math.Min((long)elapsed / rate, MaxEnergy - _ctx.energy.Value);
        _ctx.energy.Value += added;
        if (!IsFull)
            SaveTimestamp(_lastTimestamp.AddSeconds(added * rate));
    }

    /// <summary>
    /// Not saved here: whichever write of the preferences comes next takes it, and every write takes the profile of that
    /// moment too. A timestamp moved on without the energy that it counted would lose that energy in a crash.
    /// </summary>
    private void SaveTimestamp(DateTime timestamp)
    {
        _lastTimestamp = timestamp;
        Preferences.SetString(EnergyTimestampKey, (timestamp.Ticks | LocalTimeMark).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Intervals are counted from the start of the local year, so its end cuts the last one short. They are counted by the
    /// clock as it stood when the game started, moved on by the time that passed.
    /// </summary>
    private void FollowResetInterval()
    {
        var now = WallClock.Now - _clockSetBy;
        var interval = _ctx.energySettings.ResetIntervalHours;
        var yearStart = now.Date.AddDays(1 - now.DayOfYear);
        var index = (int)(now - yearStart).TotalHours / interval;
        if (index != Preferences.GetInt(EnergyResetKey))
        {
            Preferences.SetInt(EnergyResetKey, index);
            _ctx.energyDealsCurrentIteration.Value = 0;
        }

        var (boundary, yearEnd) = (yearStart.AddHours((index + 1) * interval), yearStart.AddYears(1));
        _ctx.resetEnergyBuyLimitDate.Value = (boundary < yearEnd ? boundary : yearEnd) + _clockSetBy;
    }
}
