/*
 * Turns changes of the multiplier and deaths of enemies into two praise triggers, each paired with
 * a sound. The great praise can repeat: isGreatShowed blocks it until the multiplier is back at
 * exactly 1. The excellent praise comes at most once in the life of the object, guarded by
 * _excellentShowed.
 */
namespace Galewing.Game.LevelUi;

/// <summary>Calls each long combo great, and the downing of most of a level's enemies excellent.</summary>
public sealed class FeedbackPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableValue<bool> isGreatShowed { get; init; }
        public required ReadOnlyObservableValue<bool> playerWasUnderDamage { get; init; }
        public required ReactiveTrigger onGreatReaction { get; init; }
        public required ReactiveTrigger onExcellentReaction { get; init; }
        public required int countEnemies { get; init; }
        public required ReadOnlyObservableValue<int> scoreMultiplier { get; init; }
        public required IReadOnlyReactiveEvent<EnemyUnitDestructionData> onEnemyUnitDestroyed { get; init; }
        public required FeedbackSettings feedbackSettings { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    private readonly Ctx _ctx;
    private bool _excellentShowed;
    private int _countDeadEnemies;

    public FeedbackPm(Ctx ctx)
    {
        _ctx = ctx;
        AddUnsafe(ctx.scoreMultiplier.SubscribeWithSkip(OnMultiplierChanged));
        AddUnsafe(ctx.onEnemyUnitDestroyed.SubscribeWithSkip(_ => OnUnitDestroyed()));
    }

    private void OnMultiplierChanged(int multiplier)
    {
        // The rearming precedes the threshold test, which returns early for low values. With
        // countScoreInCombo at 5, the multipliers 5, 6, 1, 5 give praise at both fives and none at
        // 6.
        if (multiplier == 1)
            _ctx.isGreatShowed.Value = false;
        if (multiplier < _ctx.feedbackSettings.countScoreInCombo || _ctx.isGreatShowed.Value)
            return;

        _ctx.onGreatReaction.Notify();
        _ctx.isGreatShowed.Value = true;
        _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.GreatFeedback));
    }

    private void OnUnitDestroyed()
    {
        var settings = _ctx.feedbackSettings;
        // The count rises before any test, so a death that earns nothing still counts. With 20
        // enemies and a threshold of 80, the 16th death gives exactly 80 and is not enough; the
        // 17th gives 85.
        var killedPercent = ++_countDeadEnemies * 100f / _ctx.countEnemies;
        var isSpoiled = settings.needWithoutDamageForExcellent && _ctx.playerWasUnderDamage.Value;
        if (_excellentShowed || isSpoiled || killedPercent <= settings.killedEnemiesPercent)
            return;

        _ctx.onExcellentReaction.Notify();
        _excellentShowed = true;
        _ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.ExcellentFeedback));
    }
}
