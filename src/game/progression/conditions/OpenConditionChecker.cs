/*
 * Decides whether a single term holds at the moment of asking, from the completed tasks, the
 * chapters and the player's profile. CheckOpen picks the test by the term's type and keeps no
 * result, so the answer follows the state. OpenConditionsSequence calls it for each term it needs,
 * and applies negation and grouping itself.
 */
namespace Galewing.Game.Progression;

/// <summary>Tests one term of an open condition against the profile and the content.</summary>
public sealed class OpenConditionChecker(OpenConditionChecker.Ctx ctx)
{
    public readonly record struct Ctx
    {
        /// <summary>
        /// Held by reference, so tasks added to this list later count at the next check.
        /// </summary>
        public required List<string> completedTaskIds { get; init; }
        public required ContentMap contentMap { get; init; }
        public required ProfileState profileState { get; init; }
    }

    /// <summary>
    /// A profile without a star entry counts as 0 stars.
    /// </summary>
    public long StarsCount =>
        ctx.profileState.currencyHidden.TryGetValue(HiddenCurrencyType.Star, out var stars) ? stars.Value : 0;

    /// <summary>The term's own test, whether or not it is marked as negated.</summary>
    public bool CheckOpen(GameTask.TaskOpenCondition term) => term.type switch
    {
        TaskOpenConditionType.True => true,
        TaskOpenConditionType.Stars => StarsCount >= term.stars,
        TaskOpenConditionType.LevelCompleted => term.levelId is { } id && ctx.profileState.locationStates.IsCompleted(id),
        TaskOpenConditionType.ChapterOpen => HasStarsForChapter(term.chapterId),
        TaskOpenConditionType.UpgradeAircraftAvailable => ctx.profileState.aircraftStates.Values.Any(IsPurchased),
        TaskOpenConditionType.TaskComplete => term.taskId is not null && ctx.completedTaskIds.Contains(term.taskId),
        TaskOpenConditionType.OfferFinished => IsOfferFinished(term.offerId, onlyIgnored: false),
        TaskOpenConditionType.OfferIgnored => IsOfferFinished(term.offerId, onlyIgnored: true),
        _ => false,
    };

    private static bool IsPurchased(AircraftState aircraft) => aircraft.isPurchased.Value;

    /// <summary>
    /// Goes by stars alone: with an unlock count of 20, 20 stars pass and 19 do not. An id that no
    /// chapter has gives false.
    /// </summary>
    private bool HasStarsForChapter(string? chapterId) =>
        ctx.contentMap.Chapters.Any(chapter => chapter.chapterId == chapterId && StarsCount >= chapter.unlockcount);

    /// <summary>
    /// An offer that ended without being accepted passes both tests; an accepted one passes only
    /// when onlyIgnored is false.
    /// </summary>
    private bool IsOfferFinished(string? offerId, bool onlyIgnored) =>
        ctx.profileState.limitedTimeOffersState.FinishedOffers.Any(
            offer => offer.ID == offerId && !(onlyIgnored && offer.IsAccepted));
}
