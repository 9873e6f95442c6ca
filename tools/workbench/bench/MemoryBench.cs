using System.Diagnostics;

namespace Galewing.Workbench;

/// <summary>What the game holds in memory: at its peak in the window, and what it keeps from round to round of play.</summary>
public static class MemoryBench
{
    private const float MenuSeconds = 2f;

    /// <summary>Of each level's fight, long enough for its first waves and what they drop.</summary>
    private const float FightSeconds = 40f;

    private const float RoundSeconds = 3f;
    private const int FirstCountedRound = 5;
    private const int Rounds = 50;

    /// <summary>Peak resident memory over the menu, three levels and the menu again, all drawn.</summary>
    /// <remarks>Meant for a process of its own, which nothing measured before has grown.</remarks>
    public static IEnumerable<(string Name, double Value)> MeasurePeak(Studio studio)
    {
        // The last level of each chapter: a place of its own, and its fiercest enemies.
        var missions = Campaign.ReadMissions().Where(mission => mission.LocationId.EndsWith("_6_hard", StringComparison.Ordinal));
        using var game = new GameSetup { UsesWorkers = true }.WithoutTutorial().Start();
        studio.Window.Renderer.WarmUp(studio.Window.Letterbox);
        using var watch = new WindowWatch(game, studio.Window);
        game.RunSeconds(MenuSeconds);
        foreach (var mission in missions.Take(3))
        {
            game.EnterLevel(mission.LocationId);
            Play(game, FightSeconds);
            game.RunSeconds(MenuSeconds);
        }

        using var process = Process.GetCurrentProcess();
        return [("peak_mb", process.PeakWorkingSet64 / 1e6)];
    }

    /// <summary>Growth of the live heap from the 5th to the 50th round of a level and the menu, with no window.</summary>
    public static IEnumerable<(string Name, double Value)> MeasureLeak(Studio studio)
    {
        var missions = Campaign.ReadMissions();
        var locationId = missions[missions.Count / 2].LocationId;
        using var game = new GameSetup().WithoutTutorial().Start();
        var counted = 0L;
        for (var round = 1; round <= Rounds; round++)
        {
            // Each start costs energy, which a player would wait for.
            game.Profile.currency[CurrencyType.Energy].Value = game.Content.GameSettings.EnergySettings.MissionCost;
            game.EnterLevel(locationId);
            Play(game, RoundSeconds);
            game.RunSeconds(1f);
            if (round == FirstCountedRound)
                counted = LiveHeap();
        }

        return [("leak_mb", (LiveHeap() - counted) / 1e6)];
    }

    /// <summary>From the level's start, the ace flies for a time after the countdown; then the level is quit for the menu.</summary>
    private static void Play(GameDriver game, float seconds)
    {
        var hasEnded = false;
        using (var flight = new Flight(game, PilotStyle.Ace))
        {
            // It reads what is said before the countdown.
            var channels = flight.Pilot.Cockpit.Channels;
            game.RunUntil(() =>
            {
                flight.Pilot.Play();
                return channels.isStartEffectEnded.Value && channels.isPlayerUnderControl.Value;
            }, what: "the countdown's end");
            for (var until = Time.Now + seconds; Time.Now < until && !flight.HasEnded;)
                flight.Pilot.Play();
            hasEnded = flight.HasEnded;
        }

        if (!hasEnded)
        {
            game.Tap(Hud.PauseButtonName);
            game.Tap("Quit mission");
            game.Tap("Quit");
        }

        game.EnterMenu();
    }

    private static long LiveHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
