/*
 * Checks the text conditions that open tasks: Parse turns a text into a list of terms, and the
 * game's condition sequence tests that list against the profile. The valid cases run against one
 * game, whose stars, locations, offers and tasks are filled in first. Malformed texts already fail
 * in the parser and need no game.
 */
namespace Galewing.Tests;

public sealed class OpenConditionTests
{
    /// <summary>
    /// The last rows show that And binds tighter than Or: with 6 stars, HaveStars(1) Or
    /// HaveStars(9) And HaveStars(9) is true or (false and false), thus true, where reading from
    /// left to right would give false. Ids such as HaveStarsTask, untrue_offer and a Not b contain
    /// words of the syntax, which must stay part of the argument. Spaces around an id count too, so
    /// LevelCompleted( won ) does not find won.
    /// </summary>
    private static readonly (string Text, bool Holds)[] Cases =
    [
        ("TRUE", true), ("false", false),
        ("HaveStars(6)", true), ("HaveStars( 7 )", false),
        ("Not HaveStars(7)", true), ("HaveStars(1) And not LevelCompleted(won)", false),
        ("LevelCompleted(won)", true), ("LevelCompleted(lost)", false), ("LevelCompleted( won )", false),
        ("ChapterCompleted(Six)", true), ("ChapterCompleted(Seven)", false), ("ChapterCompleted(Unknown)", false),
        ("UpgradeAvailable()", true),
        ("TaskCompleted(HaveStarsTask)", true), ("TaskCompleted(other)", false),
        ("OfferFinished(bought)", true), ("OfferIgnored(bought)", false), ("OfferIgnored(missed)", true),
        ("OfferFinished(untrue_offer)", false), ("OfferIgnored(a Not b)", false),
        ("HaveStars(9) And HaveStars(1) or HaveStars(2)", true), ("HaveStars(1) Or HaveStars(9) And HaveStars(9)", true),
        ("HaveStars(9) And HaveStars(1)", false), ("HaveStars(9) Or HaveStars(1) and HaveStars(9)", false),
    ];

    [Fact]
    public void Conditions_are_tested_against_the_live_profile()
    {
        using var game = new GameSetup().WithoutTutorial().Start();
        var (profile, sequence) = (game.Profile, game.Game.Services.OpenConditionsSequence);
        game.Content.Chapters.AddRange(
            [new() { chapterId = "Six", unlockcount = 6 }, new() { chapterId = "Seven", unlockcount = 7 }]);
        profile.currencyHidden[HiddenCurrencyType.Star].Value = 6;
        profile.locationStates.Add("won", new LocationState { isCompleted = new(true) });
        profile.locationStates.Add("lost", new LocationState());
        profile.limitedTimeOffersState.FinishedOffers.Add(new("bought", true));
        profile.limitedTimeOffersState.FinishedOffers.Add(new("missed", false));
        game.Game.Services.CompletedTaskIds.Add("HaveStarsTask");

        Assert.All(Cases, each => Assert.Equal(each.Holds, sequence.IsConditionCompleted(Parse(each.Text))));
        // A missing or empty list is not met, so the text TRUE has to yield a term of its own.
        Assert.False(sequence.IsConditionCompleted(null));
        Assert.False(sequence.IsConditionCompleted([]));
    }

    /// <summary>
    /// Condition names are matched by case, unlike And, Or and Not, and true is refused as an
    /// operand beside another condition.
    /// </summary>
    [Theory]
    [InlineData("", "not found condition type for expression:")]
    [InlineData("HaveStars(1) And levelcompleted(L1)", "not found condition type for expression:levelcompleted(L1)")]
    [InlineData("HaveStars(1) Or true", "not found condition type for expression:true")]
    [InlineData("UpgradeAvailable", "has no parentheses")]
    [InlineData("HaveStars(many)", "many")]
    public void A_malformed_condition_says_what_is_wrong(string text, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Parse(text)).Message);

    private static List<GameTask.TaskOpenCondition> Parse(string text)
    {
        var terms = new List<GameTask.TaskOpenCondition>();
        new TasksOpenConditionParser().ParseOpenCondition(terms, text);
        return terms;
    }
}
