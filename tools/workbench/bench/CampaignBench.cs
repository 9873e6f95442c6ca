using System.Diagnostics;

namespace Galewing.Workbench;

/// <summary>
/// Whole levels of the campaign, flown by the ace: with no window, and in the window, where the game loads on other threads as
/// the built one does.
/// </summary>
public static class CampaignBench
{
    /// <summary>The last stretch of a level, where its fight is fiercest.</summary>
    private const float ClimaxFrom = 0.7f;

    /// <summary>Drawn from here on, so that the renderer has met what the climax shows before it is timed.</summary>
    private const float ShownFrom = 0.6f;

    /// <summary>Game time over real time for a mid-campaign level with no window, on its second play.</summary>
    public static IEnumerable<(string Name, double Value)> MeasureHeadless(Studio studio)
    {
        var missions = Campaign.ReadMissions();
        var mission = missions[missions.Count / 2];
        Fly(mission);

        var (played, real) = Fly(mission);
        return [("headless_speed", played / real)];
    }

    /// <summary>The median whole frame of the climax of the campaign's last level, its final boss fight.</summary>
    public static IEnumerable<(string Name, double Value)> MeasureFight(Studio studio)
    {
        var mission = Campaign.ReadMissions()[^1];
        using var game = new Sortie(mission) { UsesWorkers = true }.Launch();
        studio.Window.Renderer.WarmUp(studio.Window.Letterbox);
        using var watch = new WindowWatch(game, studio.Window) { IsShowing = false };
        using var flight = new Flight(game, PilotStyle.Ace);
        var cockpit = flight.Pilot.Cockpit;
        flight.FlyToEnd(_ =>
        {
            watch.IsShowing = cockpit.Progress >= ShownFrom;
            watch.IsTiming = cockpit.Progress >= ClimaxFrom && IsFighting(cockpit.Channels);
        });
        return [("frame_ms", watch.MedianMs)];
    }

    /// <summary>The worst whole frame of the campaign's first level, from its countdown's end to its own.</summary>
    /// <remarks>Meant for a process of its own, in which nothing has been drawn or played before.</remarks>
    public static IEnumerable<(string Name, double Value)> MeasureFirstPlay(Studio studio)
    {
        var mission = Campaign.ReadMissions()[0];
        using var game = new Sortie(mission) { UsesWorkers = true }.Launch();
        studio.Window.Renderer.WarmUp(studio.Window.Letterbox);
        using var watch = new WindowWatch(game, studio.Window);
        using var flight = new Flight(game, PilotStyle.Ace);
        var channels = flight.Pilot.Cockpit.Channels;
        flight.FlyToEnd(_ => watch.IsTiming = channels.isStartEffectEnded.Value && !flight.HasEnded);
        return [("worst_frame_ms", watch.WorstMs)];
    }

    /// <returns>Seconds of game time, and of real time.</returns>
    private static (double Played, double Real) Fly(Mission mission)
    {
        using var game = new Sortie(mission).Launch();
        using var flight = new Flight(game, PilotStyle.Ace);
        var clock = Stopwatch.StartNew();
        flight.FlyToEnd();
        return (flight.Seconds, clock.Elapsed.TotalSeconds);
    }

    private static bool IsFighting(LevelChannels channels) =>
        channels.isStartEffectEnded.Value && channels.isPlayerUnderControl.Value && Time.Scale > 0f;
}
