/*
 * Evaluates the tutorial rules found in the level's interface template and in the intro scene,
 * without playing through the tutorial. Run checks the two places independently and skips either
 * one if its artwork or view is absent. CheckResults asks whether particular rules exist, while
 * CheckMenu uses IsShown to work out what the rules do to an object under a given status.
 */
using static Galewing.Game.Content.ResourcesContent;

namespace Galewing.Workbench;

/// <summary>The screens show the way on under every status of the tutorial, and take their pointers away again.</summary>
public static class InvitationCheck
{
    /// <summary>Every combination of one flag or more.</summary>
    private static readonly TutorialStatus[] Statuses =
    [
        .. Enum.GetValues<TutorialStatus>()
            .Aggregate((TutorialStatus[])[0], (found, flag) => [.. found.Union(found.Select(status => status | flag))])
            .Skip(1),
    ];

    public static void Run(Audit audit)
    {
        if (audit.Templates.GetValueOrDefault(LevelEntity.UiRootPath) is { } level && level.Find<LevelEndView>() is { } results)
            CheckResults(level, results);
        if (audit.Scenes.GetValueOrDefault(IntroSceneName) is { } intro && intro.Find<MainMenuViewsProvider>() is { } menu)
            CheckMenu(intro, menu);
    }

    private static void CheckResults(Artwork art, LevelEndView view)
    {
        // One single rule must meet all four conditions: showing the tutorial's button in one rule
        // and hiding Next in another does not pass.
        art.Require(
            view.Rules.Any(rule => rule.status.HasFlag(TutorialStatus.LobbyForced)
                && rule.endOfLevelMode == EndOfLevelMode.LevelComplete
                && rule.activate.Contains(view.TutorialNextButton.Node)
                && rule.deactivate.Contains(view.NextButton.Node)),
            view.Node,
            "add a rule that shows the tutorial's button in place of Next after a win under LobbyForced");
        // The rule may activate the Menu button itself or anything beneath it, such as a pointer.
        art.Require(
            view.Rules.Any(rule => rule.status.HasFlag(TutorialStatus.HasTasksInvitation)
                && rule.activate.Intersect(view.MainMenuButton.Node.SelfAndDescendants()).Any()),
            view.Node,
            "add a rule that points at Menu under HasTasksInvitation");
    }

    private static void CheckMenu(Artwork art, MainMenuViewsProvider views)
    {
        var rules = views.TutorialViewsController.Rules;
        // Visits each object once, however many rules name it. IsShown lets the last matching rule
        // decide, and within one rule deactivate wins over activate.
        foreach (var node in rules.SelectMany(rule => rule.activate.Concat(rule.deactivate)).Distinct())
        {
            // A null means that no rule touches the object under that status, so it would keep
            // whatever state an earlier status left it in.
            art.Require(
                Statuses.All(status => IsShown(rules, node, status) is not null),
                node,
                "add a rule that undoes its rule: it stays as it is when that stops matching");
            // Applies to the Play button's node and to its ancestors, because hiding a parent
            // hides Play too. A null passes here, as the requirement above already reports it.
            art.Require(
                !Holds(node, views.PlayButtonView.Node) || Statuses.All(status => IsShown(rules, node, status) != false),
                node,
                "keep it shown: an invitation points, and never hides Play");
        }

        // Inactive buttons are searched as well, since a rule may be what turns the button on.
        var tasks = views.MainMenuView.Node.GetAllInChildren<Button>(includeInactive: true)
            .FirstOrDefault(button => button.Node.Name == "Tasks");
        foreach (var status in (TutorialStatus[])[TutorialStatus.TasksAvailable, TutorialStatus.Complete])
        {
            // The nodes that hold the button form the chain from the menu's root down to it, and
            // one inactive link would hide it. A link that no rule touches counts with its own
            // saved active state.
            art.Require(
                tasks is not null && views.MainMenuView.Node.SelfAndDescendants().Where(node => Holds(node, tasks))
                    .All(node => IsShown(rules, node, status) ?? node.IsActiveSelf),
                views.MainMenuView.Node,
                $"show a button \"Tasks\" under {status}");
        }
    }

    private static bool Holds(SceneObject node, SceneObject part) => node.SelfAndDescendants().Contains(part);

    /// <summary>How the rules leave an object under a status; null when none of them touches it.</summary>
    private static bool? IsShown(IEnumerable<TutorialRules> rules, SceneObject node, TutorialStatus status) => rules
        .Where(rule => rule.Matches(status) && (rule.activate.Contains(node) || rule.deactivate.Contains(node)))
        .Select(bool? (rule) => !rule.deactivate.Contains(node))
        .LastOrDefault();
}
