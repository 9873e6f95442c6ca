/*
 * Switches the objects of the pause screen on clicks and on changes of the pause state, which it
 * reads but never writes. A click on exit or continue closes the screen and goes out as a trigger
 * for others to act on. SetCtx makes these connections and keeps the state, so that each later
 * enabling can bring the hidden objects back in line with it.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The pause screen: a panel that continues or asks to quit, and a second one that confirms the quit.</summary>
public sealed class PauseView : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveTrigger onQuitButtonPressed { get; init; }
        public required ReadOnlyObservableValue<PauseEntity.State> state { get; init; }
        public required ReactiveTrigger onContinueStart { get; init; }
        public required IReadOnlyReactiveTrigger onContinueEnd { get; init; }
    }

    private ReadOnlyObservableValue<PauseEntity.State>? _state;

    public required Image FadeImage { private get; init; }
    public required SceneObject PausePanel { private get; init; }
    public required SceneObject ConfirmationView { private get; init; }
    public required Button ContinueButton { private get; init; }
    public required Button TryExitButton { private get; init; }
    public required Button ExitButton { private get; init; }
    public required Button DenyButton { private get; init; }
    public required Button CloseButton { private get; init; }

    /// <summary>Hidden during a plain hard pause, and back for the countdown that ends it.</summary>
    public required IReadOnlyList<SceneObject> HideObjects { private get; init; }

    public required IReadOnlyList<SceneObject> SoftPauseElements { private get; init; }

    public void SetCtx(Ctx ctx)
    {
        _state = ctx.state;
        AddDependency(ctx.onContinueEnd.Subscribe(() => FadeImage.Enabled = true));
        AddDependency(ctx.state.Subscribe(ShowHideObjects));
        AddDependency(TryExitButton.Clicked.Subscribe(() => ShowConfirmation(true)));
        AddDependency(CloseButton.Clicked.Subscribe(() => ShowConfirmation(false)));
        AddDependency(DenyButton.Clicked.Subscribe(() => ShowConfirmation(false)));
        AddDependency(ExitButton.Clicked.Subscribe(() =>
        {
            ctx.onQuitButtonPressed.Notify();
            Node.SetActive(false);
        }));
        AddDependency(ContinueButton.Clicked.Subscribe(() =>
        {
            Node.SetActive(false);
            SoftPauseElements.SetActive(false);
            // Done by hand, because this click leaves the state as it is and ShowHideObjects would
            // not run by itself.
            HideObjects.SetActive(true);
            ctx.onContinueStart.Notify();
        }));
    }

    // A pause during the countdown that ends one finds the state still hard, and so unchanged.
    protected override void OnEnabled()
    {
        // The screen may be enabled before SetCtx, when there is no state to read yet.
        if (_state is not null)
            ShowHideObjects(_state.Value);
    }

    /// <summary>
    /// An exact comparison, not a flag test: Hard alone hides the objects, while Hard with UI or
    /// with Quitting leaves them shown.
    /// </summary>
    private void ShowHideObjects(PauseEntity.State state) => HideObjects.SetActive(state != PauseEntity.State.Hard);

    /// <summary>
    /// Both panels are switched together, so that one replaces the other.
    /// </summary>
    private void ShowConfirmation(bool isShown)
    {
        PausePanel.SetActive(!isShown);
        ConfirmationView.SetActive(isShown);
    }
}
