/*
 * Joins the scoring rules to their display through two shared values. ScorePm writes levelScore
 * and scoreMultiplier as enemies fall and damage arrives, and ScoreView only reads them, so the
 * score counts whether or not an interface exists.
 */
namespace Galewing.Game.Levels;

/// <summary>Keeps the score, and shows it once the level has an interface.</summary>
public sealed class ScoreEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<int> levelScore { get; init; }
        public required IReadOnlyReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required IReadOnlyReactiveEvent<float> onDamageTaken { get; init; }
        public required GameSettings gameSettings { get; init; }
        public required ReadOnlyObservableValue<LevelUiViewsProvider?> uiProvider { get; init; }
        public required ObservableValue<int> scoreMultiplier { get; init; }
    }

    public ScoreEntity(Ctx ctx)
    {
        AddUnsafe(new ScorePm(new ScorePm.Ctx
        {
            levelScore = ctx.levelScore,
            scoreMultiplier = ctx.scoreMultiplier,
            onEnemyUnitDestroyed = ctx.onEnemyUnitDestroyed,
            onDamageTaken = ctx.onDamageTaken,
            gameSettings = ctx.gameSettings,
        }));
        // The provider may still be null when the level is built, so the view is bound when one
        // arrives, not in the constructor.
        AddUnsafe(ctx.uiProvider.Subscribe(views =>
        {
            if (views.Exists())
                views.ScoreView.SetCtx(ctx.levelScore, ctx.scoreMultiplier);
        }));
    }
}
