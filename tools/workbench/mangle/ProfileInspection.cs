/*
 * Checks a loaded profile against fixed bounds and limits taken from the game's content, and
 * yields a sentence per fault. Amounts come first, then ranged numbers, then the level that Play
 * would start. The checks run lazily, so a caller that takes only the first fault stops there, and
 * one that never enumerates the result checks nothing.
 */
namespace Galewing.Workbench;

/// <summary>What a profile that the game has read and repaired may hold, whatever its file held.</summary>
public static class ProfileInspection
{
    /// <returns>A line for each number out of its range, and for a Play level beyond the chapters that are open.</returns>
    public static IEnumerable<string> FaultsOf(ProfileState profile, GameEntity game)
    {
        // These amounts have a lower bound only: 0 passes and -1 is a fault. The high score is
        // cast to long so that its tuples match the others and can be joined to them.
        var amounts = profile.currency.Select(entry => ($"currency {entry.Key}", entry.Value.Value))
            .Concat(profile.currencyHidden.Select(entry => ($"currencyHidden {entry.Key}", entry.Value.Value)))
            .Concat(profile.items.Select(entry => ($"items {entry.Key}", entry.Value.Value)))
            .Concat(profile.misc.Select(entry => ($"misc {entry.Key}", entry.Value.Value)))
            .Concat(profile.locationStates.Select(entry => ($"highScore of {entry.Key}", (long)entry.Value.highScore.Value)));
        foreach (var (name, amount) in amounts.Where(each => each.Item2 < 0))
            yield return $"{name} is {amount}.";

        var limits = ProfileLimits.Of(game.ContentMap);
        // Health carries its own range, which may be damaged too. Its value is therefore held
        // against its own maximum, its minimum must be exactly 0, and its maximum must lie within
        // the content's limits.
        var health = profile.playerHealth.Value;
        (string Name, float Value, float Least, float Most)[] numbers =
        [
            ("soundVolume", profile.soundVolume.Value, 0, 1),
            ("musicVolume", profile.musicVolume.Value, 0, 1),
            ("lootRadius", profile.lootRadius.Value, 0, limits.WidestLootRadius),
            ("playerHealth", health.Value, 0, health.MaxValue),
            ("playerHealth's least", health.MinValue, 0, 0),
            ("playerHealth's most", health.MaxValue, limits.LeastHealth, limits.MostHealth),
            ("energyDealsCurrentIteration", profile.energyDealsCurrentIteration.Value, 0, limits.MostEnergyDeals),
            .. profile.aircraftStates.Select(entry => ($"level of {entry.Key}", (float)entry.Value.level.Value, 1f, (float)AircraftData.MaxLevel)),
            .. profile.bankState.Purchases.Select(entry => ($"bank count of {entry.Key}", (float)entry.Value.count, 0f, (float)ProfileLimits.MostBankCount)),
            .. profile.taskStates.Select(entry => ($"progress of {entry.Key}", entry.Value.Progress.Value, 0f, float.MaxValue)),
        ];
        // The test is a negated "within range" because NaN fails every comparison: NaN >= 0 is
        // false, so it is reported, whereas asking for value < least or value > most would let it
        // through.
        foreach (var (name, value, least, most) in numbers.Where(each => !(each.Value >= each.Least && each.Value <= each.Most)))
            yield return FormattableString.Invariant($"{name} is {value}, out of {least} to {most}.");

        if (OpenChapterOf(game.GetNextLocationId(profile.selectedLocationId.Value), profile, game.ContentMap) is { } locked)
            yield return $"Play starts a level of \"{locked}\", whose wall is whole.";
    }

    /// <summary>A chapter is open when it is the first, or when the one before it is in the completed list.</summary>
    private static string? OpenChapterOf(string locationId, ProfileState profile, ContentMap content)
    {
        var chapters = content.Chapters;
        var index = chapters.FindIndex(chapter => chapter.levels.Any(group => group.Contains(locationId)));
        // Gives the chapter's id when it is locked and null when it is open. A level in
        // chapters[2] needs the id of chapters[1] in the completed list. Index 0 is the first
        // chapter, and -1 means that no chapter holds the level; neither is reported.
        return index > 0 && !profile.completedChapters.Value.Contains(chapters[index - 1].chapterId)
            ? chapters[index].chapterId
            : null;
    }
}
