/*
 * Drives the game in a loop until enough locations are completed. Each turn waits for a level or
 * the menu; from the menu it tidies up, spends coins and presses Play, then a new Flight is flown
 * to its end and the result windows are closed. Progress is read from the game's profile, so
 * earlier wins count and a run can start in mid-level. A GameFault breaks off a run that has
 * stopped advancing.
 */
namespace Galewing.Workbench;

/// <summary>
/// Plays on through the campaign by clicks and drags alone. Between flights it breaks walls, collects rewards, puts its coins
/// into upgrades and waits for energy; it buys nothing from the store and watches no ad.
/// </summary>
public sealed class CampaignPlayer(GameDriver game, PilotStyle style, int seed)
{
    private const int MostLossesInARow = 6;
    private const string BreakWall = "Break it down";

    private static readonly TimeSpan Nap = TimeSpan.FromMinutes(1);

    private int _lossesInARow;

    public event Action<Flight>? Flown;

    /// <summary>Upgrades stop here.</summary>
    public int MostAircraftLevel { get; init; } = UpgradeHelper.MaxLevel;

    public int Flights { get; private set; }
    public int RewardsCollected { get; private set; }

    /// <summary>For energy, with the game put aside.</summary>
    public TimeSpan Waited { get; private set; }

    /// <summary>
    /// Counts completed locations, not flights won, so winning the same one twice adds nothing.
    /// </summary>
    public int Wins => game.Profile.locationStates.Values.Count(location => location.isCompleted.Value);

    public int AircraftLevel => game.Profile.aircraftStates[game.Profile.selectedAircraftId.Value].level.Value;

    private GameSettings Settings => game.Content.GameSettings;

    /// <summary>
    /// The level is checked first, so no price is asked for a step beyond the top level.
    /// </summary>
    private bool CanUpgrade => AircraftLevel < Math.Min(MostAircraftLevel, UpgradeHelper.MaxLevel)
        && Balance(CurrencyType.Soft) >= UpgradeHelper.CalculatePrice(Settings.UpgradeSettings, AircraftLevel, AircraftLevel + 1);

    /// <summary>Ends as the results of the last of these wins are left.</summary>
    public void PlayUntil(int wins)
    {
        while (Wins < wins)
        {
            game.RunUntil(() => game.IsInLevel || game.IsInMenu);
            if (game.IsInMenu)
            {
                VisitMenu();
                Play();
            }

            Fly();
            game.CloseWindowsUntil(() => !game.IsInLevel, "Menu", "Continue", "Next", "Play");
        }
    }

    public void VisitMenu()
    {
        game.RunUntil(() => game.IsInMenu);
        GoHome();
        if (game.TapAny("Tasks"))
            CollectRewards();
        if (CanUpgrade)
            Upgrade();
    }

    private long Balance(CurrencyType currency) => game.Profile.currency[currency].Value;

    private void GoHome()
    {
        game.RunSeconds(0.5f);
        game.CloseWindowsUntil(game.IsAtHome, BreakWall);
    }

    private void CollectRewards()
    {
        const int Pages = 3;
        for (var page = 0; page < Pages; page++)
        {
            game.RunSeconds(0.5f);
            // Taps until no collect button is left on this page, with half a second after each for
            // the screen to catch up.
            for (; game.TapAny(TaskRewardHighlight.CollectButtonName); RewardsCollected++)
                game.RunSeconds(0.5f);
            game.Drag(Screen.Rect.Center with { Y = Screen.Height * 0.2f }, Screen.Rect.Center with { Y = Screen.Height * 0.7f });
        }

        GoHome();
    }

    private void Upgrade()
    {
        game.Tap("Hangar");
        while (CanUpgrade)
        {
            var level = AircraftLevel;
            game.Tap("UpgradeSoft");
            // Without this wait, the loop would judge the next step by the old level.
            game.RunUntil(() => AircraftLevel > level);
        }

        GoHome();
    }

    private void Play()
    {
        for (; Balance(CurrencyType.Energy) < Settings.EnergySettings.MissionCost; Waited += Nap)
            game.Minimise(Nap);

        game.CloseWindowsUntil(() => !game.IsInMenu, "Play");
        game.RunUntil(() => game.IsInLevel);
    }

    private void Fly()
    {
        // Each flight gets its own seed: with seed 5, the third flies with 7, so a retry does not
        // repeat the same random choices.
        using var flight = new Flight(game, style, seed + Flights++);
        // Read before the flight, because a win would make a first visit look like a replay.
        var isReplay = game.Profile.locationStates[flight.LocationId].isCompleted.Value;
        flight.FlyToEnd();
        Flown?.Invoke(flight);
        _lossesInARow = flight.IsWon ? 0 : _lossesInARow + 1;
        if (isReplay)
            throw new GameFault($"Play leads back to {flight.LocationId} after only {Wins} wins.");
        // A win resets the count, so five losses, a win and five more losses pass, but a sixth
        // straight loss throws.
        if (_lossesInARow == MostLossesInARow)
            throw new GameFault($"{flight.LocationId} was lost {MostLossesInARow} times in a row.");
    }
}
