namespace Galewing.Game.MainMenu;

/// <summary>What to switch under any flag of <paramref name="status"/> and none of <paramref name="without"/>.</summary>
public sealed record TutorialRules(
    TutorialStatus status, TutorialStatus without, SceneObject[] activate, SceneObject[] deactivate)
{
    public bool Matches(TutorialStatus current) => (status & current) != 0 && (without & current) == 0;
}

/// <summary>Shows and hides parts of the menu as the tutorial goes on. Nothing is undone when a rule stops matching.</summary>
public sealed class TutorialViewsController(IReadOnlyList<TutorialRules> tutorialRules, Template frameContainerTemplate)
    : ComponentDisposable
{
    public IReadOnlyList<TutorialRules> Rules => tutorialRules;

    /// <summary>The frame that the tutorial puts around a task's reward.</summary>
    public Template FrameContainerTemplate => frameContainerTemplate;

    public void SetCtx(TutorialState tutorialState) => AddDependency(tutorialState.status.Subscribe(Apply));

    private void Apply(TutorialStatus status)
    {
        foreach (var rule in tutorialRules.Where(rule => rule.Matches(status)))
        {
            rule.activate.SetActive(true);
            rule.deactivate.SetActive(false);
        }
    }
}
