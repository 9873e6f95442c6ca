/*
 * Shows one ability's state on a button, whose clicks the panel handles. SetCtx subscribes a small
 * handler to each observable, and a per-frame update draws the countdown from the start and end
 * times that the cooldown subscription stores. Visibility has two sources: SetVisible follows the
 * observable, while HideFor switches the root off for a time and then restores what SetVisible
 * last stored.
 */
using System.Globalization;

namespace Galewing.Game.Levels;

/// <summary>One ability on a panel: its button, the countdown of its cooldown and, if it has any, its charges.</summary>
/// <param name="root">All that is shown of the ability, the button included.</param>
/// <param name="progress">Fills up during the cooldown.</param>
public sealed class AbilityButtonView(SceneObject root, Button button, Image progress, Label recoveryText) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required AbilitiesPm.AbilityState state { get; init; }
        public required Observable<bool> isVisible { get; init; }
        public required ReadOnlyObservableValue<bool> isButtonsEnabled { get; init; }
    }

    private bool _isVisible;
    private float _cooldownStart;
    private float _cooldownEnd;
    /// <summary>
    /// The number last put in the label, kept so that the text is rebuilt only when it changes.
    /// Shown values are at least 0, so -1 makes the first countdown frame write.
    /// </summary>
    private float _shownSeconds = -1;

    public Button Button => button;

    /// <summary>These follow the ability's opacity, as does a group on the button.</summary>
    public IReadOnlyList<Image> FadeElements { get; init; } = [];

    /// <summary>The number of charges, shown with its backgrounds while there are several.</summary>
    public Label? Counter { get; init; }

    public IReadOnlyList<SceneObject> CounterBgs { get; init; } = [];

    public void SetCtx(Ctx ctx)
    {
        var state = ctx.state;
        AddDependency(state.alpha.Subscribe(Fade));
        // A new end time restarts the span at the moment it arrives, so the bar covers active time
        // and cooldown together.
        AddDependency(state.cooldownEnd.Subscribe(end => (_cooldownStart, _cooldownEnd) = (Time.Now, end)));
        AddDependency(Frames.Update.Subscribe(ShowCountdown));
        AddDependency(state.enabled.CombineLatest(ctx.isButtonsEnabled, (a, b) => a && b).Subscribe(SetInteractable));
        AddDependency(ctx.isVisible.Subscribe(SetVisible));
        AddDependency(state.chargesCount.Subscribe(ShowCounter));
    }

    public void HideFor(float seconds)
    {
        root.SetActive(false);
        AddDependency(Timers.After(seconds, () => root.SetActive(_isVisible)));
    }

    private void Fade(float alpha)
    {
        foreach (var image in FadeElements)
            image.Alpha = alpha;
        button.Node.Get<UiGroup>()?.Alpha = alpha;
    }

    private void ShowCountdown()
    {
        var remaining = _cooldownEnd - Time.Now;
        if (remaining <= 0)
            return;

        progress.FillAmount = Scalar.InverseLerp(_cooldownStart, _cooldownEnd, Time.Now);
        // When a use disables the button, the new end time has not arrived yet and SetInteractable
        // hides the label; this shows it on the next update.
        recoveryText.Node.SetActive(true);
        // Whole seconds round up and the last second counts in tenths: 9.2 shows 10, and 0.46
        // shows 0.5.
        var seconds = remaining < 1 ? MathF.Round(remaining, 1) : MathF.Ceiling(remaining);
        if (seconds != _shownSeconds)
            recoveryText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        _shownSeconds = seconds;
    }

    private void SetInteractable(bool isInteractable)
    {
        button.IsInteractable = isInteractable;
        if (isInteractable)
            progress.FillAmount = 1;
        // The other ability or a loss of control can also block the button; with no cooldown of
        // its own running, there is no time to show.
        recoveryText.Node.SetActive(!isInteractable && _cooldownEnd > Time.Now);
    }

    private void SetVisible(bool isVisible)
    {
        _isVisible = isVisible;
        root.SetActive(isVisible);
        button.Node.SetActive(isVisible);
    }

    private void ShowCounter(int count)
    {
        // A single charge needs no number, and without a Counter the backgrounds are hidden too.
        var isShown = Counter is not null && count > 1;
        Counter?.Text = count.ToString(CultureInfo.InvariantCulture);
        Counter?.Node.SetActive(isShown);
        CounterBgs.SetActive(isShown);
    }
}
