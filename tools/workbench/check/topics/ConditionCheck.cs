/*
 * Gathers the condition strings of tasks, task groups, offers, interstitials and the rate-us rules
 * into one sequence, and parses them with the game's own parser. Each term then goes to CheckTerm,
 * which looks up the level, chapter or offer it names. Another record with a condition must be
 * added to the sequence in Run to be checked.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>Every condition parses, and its terms name things that exist.</summary>
public static class ConditionCheck
{
    public static void Run(Audit audit)
    {
        var conditions = audit.AllNested<GameTask>().Select(task => task.Part("conditions", task.Record.conditions))
            .Concat(audit.AllNested<TasksGroup>().Select(group => group.Part("conditions", group.Record.conditions)))
            .Concat(audit.AllNested<LimitedTimeOffersData.Offer>().Select(each => each.Part("condition", each.Record.condition)))
            .Concat(audit.AllNested<UISettings.Interstitial>().Select(ads => ads.Part("Condition", ads.Record.Condition)))
            .Concat(audit.All<UISettings>().Select(ui => ui.Part("RateUsShowRules", ui.Record.RateUsShowRules)));

        foreach (var condition in conditions)
        {
            foreach (var term in Parse(condition))
                CheckTerm(condition.Part("", term));
        }
    }

    /// <summary>
    /// The parser fills a list made outside the try, so terms added before a failure are still
    /// returned and checked. Exceptions other than the two named are not caught and stop the audit.
    /// </summary>
    private static List<GameTask.TaskOpenCondition> Parse(Asset<string> condition)
    {
        List<GameTask.TaskOpenCondition> terms = [];
        try
        {
            new TasksOpenConditionParser().ParseOpenCondition(terms, condition.Record);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            condition.Report("", $"write \"true\", or keywords with their parentheses: {error.Message}");
        }

        return terms;
    }

    /// <summary>
    /// A term leaves the ids it does not use null, so only the ids that are set are looked up.
    /// </summary>
    private static void CheckTerm(Asset<GameTask.TaskOpenCondition> asset)
    {
        var term = asset.Record;
        asset.Require(term.taskId is null, "", "use another keyword: TaskCompleted forgets at a restart");
        if (term.levelId is not null)
            asset.Names("", term.levelId, LocationsSubfolder);
        if (term.chapterId is not null)
            ChapterCheck.RequireChapter(asset.Part("", term.chapterId));
        if (term.offerId is not null)
            BankCheck.RequireOffer(asset.Part("", term.offerId));
    }
}
