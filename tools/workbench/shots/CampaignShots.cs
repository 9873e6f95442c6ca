using SkiaSharp;

namespace Galewing.Workbench;

/// <summary>The busiest moment of the start, the middle and the climax of every level, as the ace flies it on Easy.</summary>
public static class CampaignShots
{
    /// <summary>A moment replaces the best so far only if it is this much busier, or every frame would be drawn.</summary>
    private const float WorthRetaking = 1.15f;

    /// <summary>For so long after an ability is used, its flash hides the plane.</summary>
    private const float FlashSeconds = 1f;

    private static readonly (string Name, float From, float To)[] Acts =
        [("1_start", 0.06f, 0.25f), ("2_middle", 0.35f, 0.6f), ("3_climax", 0.7f, 1f)];

    public static IEnumerable<Shot> All => Campaign.ReadMissions()
        .Where(mission => mission.LocationId.EndsWith("easy", StringComparison.Ordinal))
        .Select(mission => new Shot($"campaign/{mission.LocationId}", studio => Take(studio, mission)));

    private static void Take(Studio studio, Mission mission)
    {
        var best = new Dictionary<string, (SKBitmap Picture, int Bustle)>();
        using var game = new Sortie(mission).Launch();
        using var flight = new Flight(game, PilotStyle.Ace);
        var dazzledUntil = 0f;
        flight.Pilot.Cockpit.Channels.onAbilityActivated.SubscribeWithSkip(_ => dazzledUntil = Time.Now + FlashSeconds);
        flight.FlyToEnd(_ =>
        {
            studio.KeepTrails();
            var (view, progress) = (flight.Pilot.View, flight.Pilot.Cockpit.Progress);
            var act = Array.Find(Acts, each => progress >= each.From && progress <= each.To).Name;
            var bustle = 1 + view.Hazards.Count + 2 * view.Targets.Count + 4 * view.Beams.Count;
            var isClear = Time.Scale > 0f && Time.Now > dazzledUntil;
            if (act is null || !isClear || bustle <= best.GetValueOrDefault(act).Bustle * WorthRetaking)
                return;

            best.GetValueOrDefault(act).Picture?.Dispose();
            best[act] = (studio.Capture(), bustle);
        });

        foreach (var (act, (picture, _)) in best)
        {
            using (picture)
                studio.Save($"campaign/{mission.LocationId}_{act}", picture);
        }
    }
}
