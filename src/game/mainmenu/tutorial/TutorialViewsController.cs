namespace Galewing.Game.MainMenu;

/// <summary>What to switch under any flag of <paramref name="status"/> and none of <paramref name="without"/>.</summary>
public sealed record TutorialRules(
    TutorialStatus status, TutorialStatus without, SceneObject[] activate, SceneObject[] deactivate);

/// <summary>Shows and hides parts of the menu as the tutorial goes on. Nothing is undone when a rule stops matching.</summary>
public sealed class TutorialViewsController(IReadOnlyList<TutorialRules> tutorialRules, Template frameContainerTemplate)
    : ComponentDisposable
{
    /// <summary>The frame that the tutorial puts around a task's reward.</summary>
    public Template FrameContainerTemplate => frameContainerTemplate;

    public void SetCtx(TutorialState tutorialState) => AddDependency(tutorialState.status.Subscribe(Apply));

    private void Apply(TutorialStatus status)
    {
        foreach (var rule in tutorialRules.Where(rule => (rule.status & status) != 0 && (rule.without & status) == 0))
        {
            rule.activate.SetActive(true);
            rule.deactivate.SetActive(false);
        }
    }
}
