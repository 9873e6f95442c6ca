/*
 * Wires the rules in FeedbackPm to the banners in FeedbackView through two triggers that it
 * creates and owns. The rules start counting in the constructor, while the view is bound only once
 * the provider holds a value, so a praise raised before then finds no banner listening. The
 * level's own events reach FeedbackPm directly and never pass through the view.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Praises good play with two banners, once the level has its interface.</summary>
public sealed class FeedbackEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ReadOnlyObservableValue<bool> playerWasUnderDamage { get; init; }
        public required int countEnemies { get; init; }
        public required ReadOnlyObservableValue<int> scoreMultiplier { get; init; }
        public required IReadOnlyReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required FeedbackSettings settings { get; init; }
        public required ReadOnlyObservableValue<LevelUiViewsProvider?> levelUiViewProvider { get; init; }
    }

    public FeedbackEntity(Ctx ctx)
    {
        var onGreatReaction = AddUnsafe(new ReactiveTrigger());
        var onExcellentReaction = AddUnsafe(new ReactiveTrigger());
        AddUnsafe(new FeedbackPm(new FeedbackPm.Ctx
        {
            isGreatShowed = AddUnsafe(new ObservableValue<bool>()),
            playerWasUnderDamage = ctx.playerWasUnderDamage,
            onGreatReaction = onGreatReaction,
            onExcellentReaction = onExcellentReaction,
            countEnemies = ctx.countEnemies,
            scoreMultiplier = ctx.scoreMultiplier,
            onEnemyUnitDestroyed = ctx.onEnemyUnitDestroyed,
            feedbackSettings = ctx.settings,
            onAudioPlay = ctx.onAudioPlay,
        }));
        // A null provider binds nothing, but the subscription stays, so views that arrive later
        // are bound at that moment to the same two triggers.
        AddUnsafe(ctx.levelUiViewProvider.Subscribe(provider => provider?.FeedbackView.SetCtx(
            new FeedbackView.Ctx { onGreatReaction = onGreatReaction, onExcellentReaction = onExcellentReaction })));
    }
}
