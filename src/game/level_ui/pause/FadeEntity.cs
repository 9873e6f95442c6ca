/*
 * Owns the alpha that FadePm moves and FadeView displays. FadePm brings it gradually to
 * targetAlpha, whereas onFadeHardShow sets it in one step. The pause state, death and completion
 * go to the view alone, so they affect what is shown and not how the alpha moves.
 */
namespace Galewing.Game.LevelUi;

/// <summary>The veil that falls over a slowed or abandoned level.</summary>
public sealed class FadeEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<PauseEntity.State> pauseState { get; init; }

        /// <summary>In alpha for each real second.</summary>
        public required float fadeSpeed { get; init; }

        public required ReadOnlyObservableValue<float> targetAlpha { get; init; }
        public required FadeView fadeView { get; init; }
        public required IReadOnlyReactiveTrigger onPlayerDeath { get; init; }
        public required ReadOnlyObservableValue<bool> isLevelComplete { get; init; }
        public required IReadOnlyReactiveTrigger onFadeHardShow { get; init; }
        public required UISettings uiSettings { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly ObservableValue<float> _viewAlpha;

    public FadeEntity(Ctx ctx)
    {
        _ctx = ctx;
        _viewAlpha = AddUnsafe(new ObservableValue<float>());
        // The jump leaves targetAlpha as it was, so on its next update FadePm moves the veil from
        // here towards that target.
        AddUnsafe(ctx.onFadeHardShow.Subscribe(() => _viewAlpha.Value = ctx.uiSettings.SoftPauseMaxAlpha));
        CreatePm();
        CreateView();
    }

    private void CreatePm() =>
        AddUnsafe(new FadePm(new() { fadeSpeed = _ctx.fadeSpeed, targetAlpha = _ctx.targetAlpha, viewAlpha = _viewAlpha }));

    /// <summary>
    /// The view is only bound here, not added to what this entity disposes.
    /// </summary>
    private void CreateView() => _ctx.fadeView.SetCtx(new FadeView.Ctx
    {
        alpha = _viewAlpha,
        onPlayerDeath = _ctx.onPlayerDeath,
        isLevelComplete = _ctx.isLevelComplete,
        pauseState = _ctx.pauseState,
    });
}
