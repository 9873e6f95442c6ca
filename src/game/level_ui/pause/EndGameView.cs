/*
 * Hides the pause buttons on creation and shows each one when SetCtx ties its click to a trigger.
 * The two lists are handled alike and differ only in the trigger that they raise.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The pause buttons, hidden until they are bound.</summary>
public sealed class EndGameView(IReadOnlyList<Button> pauseButtons, IReadOnlyList<Button> softPauseButtons) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required ReactiveTrigger onSoftPause { get; init; }
        public required ReactiveTrigger onPause { get; init; }
    }

    /// <summary>
    /// Binding adds to the subscriptions already held, so a second call without a Dispose in
    /// between would make one click notify twice.
    /// </summary>
    public void SetCtx(Ctx ctx)
    {
        Arm(pauseButtons, ctx.onPause);
        Arm(softPauseButtons, ctx.onSoftPause);
    }

    protected override void OnCreated()
    {
        foreach (var button in pauseButtons.Concat(softPauseButtons))
            button.Node.SetActive(false);
    }

    private void Arm(IReadOnlyList<Button> buttons, ReactiveTrigger onClick)
    {
        foreach (var button in buttons)
        {
            button.Node.SetActive(true);
            AddDependency(button.Clicked.Subscribe(onClick.Notify));
        }
    }
}
