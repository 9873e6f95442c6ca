namespace Galewing.Game.MainMenu;

/// <summary>Tells whether a locked aircraft may be bought yet.</summary>
public sealed class AircraftOpenChecker
{
    /// <summary>The first condition decides, except that enough stars hand the decision on to the next.</summary>
    public bool IsOpen(AircraftData.OpenConditionData openConditionData, ProfileState profileState, ContentMap contentMap)
    {
        foreach (var type in openConditionData.conditionTypes)
        {
            if (type == AircraftOpenConditionType.Stars && Stars(profileState) >= openConditionData.countStars)
                continue;

            return type switch
            {
                AircraftOpenConditionType.Default => true,
                AircraftOpenConditionType.SpecialOffer or AircraftOpenConditionType.Stars => false,
                AircraftOpenConditionType.Chapters => IsReached(openConditionData.chapterId, profileState, contentMap.Chapters),
                _ => throw new ArgumentOutOfRangeException(nameof(openConditionData), type, null),
            };
        }

        return true;
    }

    private static long Stars(ProfileState profile) => profile.currencyHidden[HiddenCurrencyType.Star].Value;

    /// <summary>The first chapter counts as completed from the start, so the second is judged by stars.</summary>
    private static bool IsReached(string? chapterId, ProfileState profile, List<ChapterData> chapters) =>
        chapters.FindIndex(chapter => chapter.chapterId == chapterId) switch
        {
            < 1 => false,
            1 => Stars(profile) >= chapters[0].completeStarsCount,
            var index => profile.completedChapters.Value.Contains(chapters[index - 1].chapterId),
        };
}
