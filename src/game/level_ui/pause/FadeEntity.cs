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

    public FadeEntity(Ctx ctx)
    {
        var viewAlpha = AddUnsafe(new ObservableValue<float>());
        AddUnsafe(ctx.onFadeHardShow.Subscribe(() => viewAlpha.Value = ctx.uiSettings.SoftPauseMaxAlpha));
        AddUnsafe(new FadePm(new FadePm.Ctx { fadeSpeed = ctx.fadeSpeed, targetAlpha = ctx.targetAlpha, viewAlpha = viewAlpha }));
        ctx.fadeView.SetCtx(new FadeView.Ctx
        {
            alpha = viewAlpha,
            onPlayerDeath = ctx.onPlayerDeath,
            isLevelComplete = ctx.isLevelComplete,
            pauseState = ctx.pauseState,
        });
    }
}
