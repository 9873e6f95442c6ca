/*
 * Splits the text first at Or, then at And, and has ParseTerm read each piece. The list stays
 * flat, so the grouping lives in each term's separator: Or marks the start of a new group and And
 * continues it, which is how OpenConditionsSequence reads it back. A text of just true or false
 * becomes a single constant term. Text that cannot be read throws.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Galewing.Game.Progression;

/// <summary>
/// Reads an open condition, such as <c>LevelCompleted(L5) And Not HaveStars(12) Or TaskCompleted(T7)</c>, into a flat
/// list of terms.
/// </summary>
public sealed class TasksOpenConditionParser
{
    /// <summary>
    /// Applies to the words Or, And and Not; the keywords below are compared with exact case.
    /// </summary>
    private const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    /// <summary>
    /// The spaces belong to the pattern, so an id such as Orbit is not split.
    /// </summary>
    private static readonly Regex Or = new(" Or ", AnyCase);
    private static readonly Regex And = new(" And ", AnyCase);
    /// <summary>
    /// Accepts the start of the text as well, because splitting at And has already removed the
    /// space before a following Not.
    /// </summary>
    private static readonly Regex Not = new("(^| )Not ", AnyCase);

    /// <summary>
    /// The first entry whose keyword occurs in the term wins, so a keyword that contains another
    /// would have to stand before it. ChapterCompleted leads to ChapterOpen, which is tested by the
    /// star count.
    /// </summary>
    private static readonly (string Keyword, TaskOpenConditionType Type)[] Keywords =
    [
        ("HaveStars", TaskOpenConditionType.Stars),
        ("LevelCompleted", TaskOpenConditionType.LevelCompleted),
        ("ChapterCompleted", TaskOpenConditionType.ChapterOpen),
        ("UpgradeAvailable", TaskOpenConditionType.UpgradeAircraftAvailable),
        ("TaskCompleted", TaskOpenConditionType.TaskComplete),
        ("OfferFinished", TaskOpenConditionType.OfferFinished),
        ("OfferIgnored", TaskOpenConditionType.OfferIgnored),
    ];

    /// <summary>Appends the terms of the text to the list.</summary>
    public void ParseOpenCondition(List<GameTask.TaskOpenCondition> conditions, string? conditionInput)
    {
        // Only null is refused here; an empty text goes on to ParseTerm, which finds no keyword
        // and throws.
        ArgumentNullException.ThrowIfNull(conditionInput);
        if (bool.TryParse(conditionInput, out var constant))
        {
            conditions.Add(new() { type = constant ? TaskOpenConditionType.True : TaskOpenConditionType.False });
            return;
        }

        foreach (var alternative in Or.Split(conditionInput))
        {
            // For LevelCompleted(L5) And Not HaveStars(12) Or TaskCompleted(T7) the separators
            // come out as Or, And, Or: two groups, of two terms and one.
            var separator = GameTask.SeparatorOperationType.Or;
            foreach (var term in And.Split(alternative))
            {
                // Terms are added as they are read, so those before a faulty one are already in
                // the caller's list when the exception leaves.
                conditions.Add(ParseTerm(term, separator));
                separator = GameTask.SeparatorOperationType.And;
            }
        }
    }

    private static GameTask.TaskOpenCondition ParseTerm(string term, GameTask.SeparatorOperationType separator)
    {
        // Keyword and negation are sought only before the parenthesis, so an id inside it cannot
        // be taken for either.
        var head = term.Split('(')[0];
        var (keyword, type) = Array.Find(Keywords, entry => head.Contains(entry.Keyword, StringComparison.Ordinal));
        if (keyword is null)
            throw new FormatException("not found condition type for expression:" + term);
        // Split returns the whole term when there is no opening parenthesis.
        if (head == term)
            throw new FormatException($"The condition '{term}' has no parentheses: write {keyword}(...).");

        // For Not HaveStars(12) this skips the head and the parenthesis, leaving 12) to be cut to
        // 12. A star count that is no number makes int.Parse throw.
        var parameter = term[(head.Length + 1)..].Split('(', ')')[0];
        return new GameTask.TaskOpenCondition
        {
            type = type,
            boolOperationType = Not.IsMatch(head) ? GameTask.BoolOperationType.Not : GameTask.BoolOperationType.Yes,
            separatorOperationType = separator,
            taskId = type == TaskOpenConditionType.TaskComplete ? parameter : null,
            chapterId = type == TaskOpenConditionType.ChapterOpen ? parameter : null,
            offerId = type is TaskOpenConditionType.OfferFinished or TaskOpenConditionType.OfferIgnored ? parameter : null,
            levelId = type == TaskOpenConditionType.LevelCompleted ? parameter : null,
            stars = type == TaskOpenConditionType.Stars ? int.Parse(parameter, CultureInfo.InvariantCulture) : 0,
        };
    }
}
