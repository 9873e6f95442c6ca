/*
 * Listens to two events and writes the results into values handed in by the owner, whose starting
 * numbers are not set here.
 */
namespace Galewing.Game.Levels;

/// <summary>Scores each destroyed enemy part at a multiplier that grows with every kill, until the player is hurt.</summary>
public sealed class ScorePm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<int> levelScore { get; init; }
        public required ObservableValue<int> scoreMultiplier { get; init; }
        public required IReadOnlyReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required IReadOnlyReactiveEvent<float> onDamageTaken { get; init; }
        public required GameSettings gameSettings { get; init; }
    }

    private readonly Ctx _ctx;

    public ScorePm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.onEnemyUnitDestroyed.SubscribeWithSkip(OnEnemyUnitDestroyed));
        AddUnsafe(ctx.onDamageTaken.SubscribeWithSkip(OnDamageTaken));
    }

    private void OnEnemyUnitDestroyed(EnemyUnitDestructionData unit)
    {
        // Scored before the multiplier grows: a part worth 100 at multiplier 2 adds 200, and the
        // next one counts at 3 if the maximum allows. A unit without data adds 0 yet still raises
        // the multiplier.
        _ctx.levelScore.Value += (unit.unitData?.score ?? 0) * _ctx.scoreMultiplier.Value;
        _ctx.scoreMultiplier.Value = Math.Min(_ctx.scoreMultiplier.Value + 1, _ctx.gameSettings.MaxScoreMultiplier);
    }

    private void OnDamageTaken(float amount)
    {
        // A hit of zero keeps the multiplier.
        if (amount > 0)
            _ctx.scoreMultiplier.Value = 1;
    }
}
