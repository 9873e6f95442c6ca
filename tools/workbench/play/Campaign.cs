namespace Galewing.Workbench;

/// <summary>A location, and the level of aircraft that the campaign has paid for when Play gets to it.</summary>
public readonly record struct Mission(string LocationId, int AircraftLevel);

/// <summary>The campaign as its records lay it out.</summary>
public static class Campaign
{
    /// <summary>The shipped missions. Reading them takes a host of its own, so no other may be running.</summary>
    public static IReadOnlyList<Mission> ReadMissions()
    {
        using var host = HostFactory.CreateEmpty(new HostOptions());
        return [.. MissionsOf(ResourcesContent.CreateContentMap())];
    }

    /// <summary>
    /// In Play's order: all Easy, all Normal, all Hard. Only the coins of first wins count, and all go into one aircraft.
    /// </summary>
    public static IEnumerable<Mission> MissionsOf(ContentMap content)
    {
        var settings = content.GameSettings;
        var difficulties = Enumerable.Range(0, content.Chapters[0].levels.Length);
        var locations = difficulties.SelectMany(difficulty => content.Chapters.SelectMany(chapter => chapter.levels[difficulty]));
        long coins = settings.StartCurrencySettings.StartSoft;
        var level = 1;
        foreach (var (wins, id) in locations.Index())
        {
            var isHangarOpen = wins >= TutorialControllerPm.NonLobbyLevelCount;
            while (isHangarOpen && level < UpgradeHelper.MaxLevel && coins >= settings.UpgradeSettings.Prices[level])
                coins -= settings.UpgradeSettings.Prices[level++];

            yield return new Mission(id, level);
            coins += content.LocationContent.RequireData(id).firstRewards.GetValueOrDefault(CurrencyType.Soft);
        }
    }
}
