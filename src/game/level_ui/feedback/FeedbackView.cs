/*
 * Gives each praise trigger its own label and its own hide timer, so one banner never cuts the
 * other short.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Shows each praise for a moment of game time.</summary>
public sealed class FeedbackView(Label greatText, Label excellentText) : ComponentDisposable
{
    public readonly record struct Ctx
    {
        public required IReadOnlyReactiveTrigger onGreatReaction { get; init; }
        public required IReadOnlyReactiveTrigger onExcellentReaction { get; init; }
    }

    private const float TimeToShow = 2;

    public void SetCtx(Ctx ctx)
    {
        ShowOn(ctx.onGreatReaction, greatText);
        ShowOn(ctx.onExcellentReaction, excellentText);
    }

    private void ShowOn(IReadOnlyReactiveTrigger praise, SceneObject banner)
    {
        var hideTimer = new SerialDisposable();
        AddDependency(hideTimer);
        // The new timer replaces and disposes the earlier one, so a praise repeated after 1.5
        // seconds is not ended by the first timer half a second later.
        AddDependency(praise.Subscribe(() => hideTimer.Disposable = banner.ShowFor(TimeToShow)));
    }
}
