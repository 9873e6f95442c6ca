/*
 * Checks how energy refills over time, how the daily limit on energy deals is renewed and how
 * starting a level is paid for. The fixed settings give one unit per 600 seconds up to 30 and
 * charge 5 for a mission. Tests set the balance, let time pass with the game running, minimised or
 * closed, and read the balance again. Passing time and a changed clock are kept apart: Minimise,
 * Restart and Advance let time go by, while Jump alters the clock of a running game.
 */
namespace Galewing.Tests;

public sealed class EnergyTests : EconomyTest
{
    /// <summary>
    /// From 20, only whole units count: 1199 seconds give one and 1201 give two. A very long
    /// absence stops at the maximum of 30, and a negative one takes nothing away.
    /// </summary>
    [Theory]
    [InlineData(590, 20)]
    [InlineData(1199, 21)]
    [InlineData(1201, 22)]
    [InlineData(10_000_000, 30)]
    [InlineData(-100_000, 20)]
    public void Energy_comes_back_while_the_game_is_closed(int secondsAway, int expected)
    {
        Energy.Value = 20;
        Game.Restart(TimeSpan.FromSeconds(secondsAway));
        Game.RunFrames(2);
        Assert.Equal(expected, Energy.Value);
    }

    [Fact]
    public void Left_over_seconds_count_toward_the_next_unit_and_a_full_tank_saves_up_nothing()
    {
        Energy.Value = 28;
        // 1100 seconds give one unit and leave 500 over. With the next 101 that makes 601, enough
        // for the second unit, whereas counting each absence alone would end at 29.
        Game.Minimise(TimeSpan.FromSeconds(1100));
        Game.Restart(TimeSpan.FromSeconds(101));
        Game.RunFrames(2);
        Assert.Equal(30, Energy.Value);

        // After a day at the maximum the tank is emptied to 10. The 599 seconds that follow are
        // one short of a unit, so anything saved up while full would show as 11.
        Game.Minimise(TimeSpan.FromDays(1));
        Energy.Value = 10;
        Game.Minimise(TimeSpan.FromSeconds(599));
        Assert.Equal(10, Energy.Value);
        Assert.StartsWith("-", Game.Saved(EnergyPm.EnergyTimestampKey));
    }

    [Fact]
    public void A_crash_takes_back_no_energy_that_had_come_back()
    {
        Energy.Value = 20;
        Game.Minimise();
        Game.Clock.Advance(TimeSpan.FromSeconds(601));
        Game.RunFrames(2);
        Assert.Equal(21, Energy.Value);

        // The balance and the time it was reckoned from must be saved together. Losing the balance
        // would give 20, and losing only the time would pay the 601 seconds twice and give 22.
        Game.CrashAndRestart(TimeSpan.FromSeconds(1));
        Game.RunFrames(2);
        Assert.Equal(21, Energy.Value);
    }

    /// <summary>
    /// A clock set back while the game runs keeps the 400 seconds already gathered, leaving 200.
    /// Set back while closed, the wait begins anew with 600.
    /// </summary>
    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 600)]
    public void A_clock_set_back_does_not_stall_the_refill(bool whileClosed, int secondsLeft)
    {
        Energy.Value = 20;
        Game.Minimise(TimeSpan.FromSeconds(400));
        if (whileClosed)
            Game.Restart(TimeSpan.FromDays(-30));
        else
            Game.Clock.Jump(TimeSpan.FromDays(-30));
        Game.RunFrames(2);

        // Stops five seconds before the unit is due, then goes five seconds past it, which pins
        // down the remaining wait closely.
        Game.Minimise(TimeSpan.FromSeconds(secondsLeft - 5));
        Assert.Equal(20, Energy.Value);

        Game.Restart(TimeSpan.FromSeconds(10));
        Game.RunFrames(2);
        Assert.Equal(21, Energy.Value);
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(-365, 365)]
    [InlineData(1)]
    public void A_clock_set_either_way_while_the_game_runs_gives_nothing_and_an_hour_still_gives_an_hour_of_energy(
        params int[] days)
    {
        Energy.Value = 10;
        Game.Profile.energyDealsCurrentIteration.Value = 2;
        // The second run here and the four after each jump are real playing time and are needed at
        // the end: 599 seconds alone would not complete the seventeenth unit.
        Game.RunSeconds(1);
        foreach (var jump in days)
        {
            Game.Clock.Jump(TimeSpan.FromDays(jump));
            Game.RunSeconds(4);
        }

        Assert.Equal((10, 2u), (Energy.Value, Game.Profile.energyDealsCurrentIteration.Value));
        // An hour holds six units of 600 seconds, hence 10 + 6 = 16, whatever the clock was set to
        // before.
        Game.Minimise(TimeSpan.FromHours(1));
        Assert.Equal(16, Energy.Value);
        Game.Restart(TimeSpan.FromSeconds(599));
        Game.RunFrames(2);
        Assert.Equal(17, Energy.Value);
    }

    /// <summary>
    /// Energy is raised to the maximum of 30, but a balance of 45, already above it, is left alone.
    /// </summary>
    [Theory]
    [InlineData("", 3, 30)]
    [InlineData("", 45, 45)]
    [InlineData("yesterday", 3, 30)]
    [InlineData("-1", 3, 30)]
    public void With_no_readable_timestamp_energy_is_filled_but_never_cut(string stored, int held, int expected)
    {
        // Both values are set inside the callback, so that the following start is the one that
        // meets them.
        Game.RestartWith(_ =>
        {
            Energy.Value = held;
            Preferences.SetString(EnergyPm.EnergyTimestampKey, stored);
        });
        Assert.Equal(expected, Energy.Value);
    }

    [Fact]
    public void Deals_are_renewed_at_midnight_whether_the_game_is_running_or_not()
    {
        Game.RestartWith(profile => profile.energyDealsCurrentIteration.Value = 2);
        var midnight = WallClock.Now.Date.AddDays(1);
        Assert.Equal((2u, midnight), (Game.Profile.energyDealsCurrentIteration.Value, Game.Bus.resetEnergyBuyLimitDate.Value));

        // Goes exactly to midnight with the game minimised; the short run after it gives the game
        // time to notice. The limit then starts from zero and the boundary moves on by a day.
        Game.Minimise(midnight - WallClock.Now);
        Game.RunSeconds(1.1f);
        Assert.Equal(
            (0u, midnight.AddDays(1)), (Game.Profile.energyDealsCurrentIteration.Value, Game.Bus.resetEnergyBuyLimitDate.Value));

        // The same renewal, now with midnight passing while the game is closed.
        Game.Profile.energyDealsCurrentIteration.Value = 1;
        Game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(0u, Game.Profile.energyDealsCurrentIteration.Value);
    }

    [Theory]
    [InlineData(-40, null)]
    [InlineData(0, "soon")]
    public void A_clock_set_back_or_an_index_that_is_no_number_renews_the_deals_and_keeps_the_boundary_ahead(
        int daysAway, string? storedIndex)
    {
        Game.Profile.energyDealsCurrentIteration.Value = 2;
        if (storedIndex is not null)
            Preferences.SetString(EnergyPm.EnergyResetKey, storedIndex);
        // Has the count of 2 saved before the restart, so that the zero found afterwards is a
        // renewal and not a value that was never stored.
        Game.Bus.onProfileManualSaved.Notify();
        Game.Restart(TimeSpan.FromDays(daysAway));

        // With the clock 40 days back, a boundary kept from before would lie weeks ahead and block
        // the renewal. It has to be in the future, but by no more than a day.
        var ahead = Game.Bus.resetEnergyBuyLimitDate.Value - WallClock.Now;
        Assert.Equal(0u, Game.Profile.energyDealsCurrentIteration.Value);
        Assert.InRange(ahead, TimeSpan.FromSeconds(1), TimeSpan.FromDays(1));
    }

    [Fact]
    public void A_start_takes_a_free_start_first_then_energy_and_is_refused_with_neither()
    {
        // Taken while the game is still in its main menu, since the cast holds only for that
        // state.
        var gate = ((IntroState)Game.Game.CurrentState!).ctx.startLevelCtx;
        // Exactly the cost of one mission. The free start is spent first and leaves the 5
        // untouched, the second start brings them to 0, and the third is refused.
        Energy.Value = 5;
        gate.OnFreeStartAdded.Notify();
        Game.EnterLevel("1_1_easy");
        Assert.Equal((5, true), (Energy.Value, gate.IsLevelCanBeStarted.Value));

        Game.EnterLevel("1_1_easy");
        Assert.Equal((0, false), (Energy.Value, gate.IsLevelCanBeStarted.Value));
        Assert.Equal(
            "Level could not be started!", Assert.Throws<InvalidOperationException>(() => Game.EnterLevel("1_1_easy")).Message);
    }

    [Fact]
    public void The_energy_window_shows_the_amount_and_the_hourly_rate()
    {
        // The view is built by hand and wired to triggers of the test. It only reports the
        // presses; the handlers below change the energy and the visibility, and the view has to
        // follow them.
        var (amount, refill, buy) = (Ui.Text(""), Ui.Text(""), Ui.Button("Top up"));
        var close = Ui.CloseButton();
        var view = Ui.Canvas("Energy", SortOrders.Popup, Ui.Window("Energy", close, amount, refill, buy))
            .Node.Add(new EnergyScreenView(amount, refill, buy, close));
        var (onBuy, onClose, isShown) = (new ReactiveTrigger(), new ReactiveTrigger(), new ObservableValue<bool>(true));
        onBuy.Subscribe(() => Energy.Value += 10);
        onClose.Subscribe(() => isShown.Value = false);
        view.SetCtx(new()
        {
            energy = Energy,
            energySettings = Game.Content.GameSettings.EnergySettings,
            isShown = isShown,
            onBuyButtonPressed = onBuy,
            onCloseButtonPressed = onClose,
        });
        Stage.Add(view.Node);

        Game.Tap("Top up");
        // Buying adds 10 to a full 30, so the amount may exceed the maximum. The rate is 3600 /
        // 600 = 6 units an hour.
        Assert.Equal(("40 / 30", "+6.00 per hour"), (amount.Text, refill.Text));
        Game.Tap("Close");
        Assert.False(view.Node.IsActive);
    }
}
