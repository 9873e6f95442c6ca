/*
 * Runs up to three lessons in the first chapter, each behind its own saved flag. Steering is
 * taught at once, the power-up after a kill and a drop, and the bomb after a delay. A lesson
 * raises the shared pause flag, shows a hint and a pointer, then waits for movement or a press of
 * the button. All three finish in EndLesson, which undoes this and saves the flag, so a lesson cut
 * short is taught again the next time.
 */
using static Galewing.Game.Progression.HintSystemEntity;
using static Galewing.Game.Progression.TutorialKeys;

namespace Galewing.Game.Progression;

/// <summary>
/// Teaches steering, the power-up and the bomb, each once. A lesson holds the game still until the player has tried it.
/// </summary>
public sealed class LevelTutorialPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required LevelTutorialEntity.Ctx level { get; init; }
        public required ObservableValue<Vector2?> fingerMoveScreenPosition { get; init; }
        public required ObservableValue<Vector2?> frameScreenPosition { get; init; }
    }

    public const string MovementHintId = "tutorial_movement_hint";
    public const string PowerupHintId = "tutorial_powerup_hint";
    public const string AbilityHintId = "tutorial_ability_hint";

    private readonly LevelTutorialEntity.Ctx _level;
    private readonly ObservableValue<Vector2?> _finger;
    private readonly ObservableValue<Vector2?> _frame;
    /// <summary>
    /// The clock value when the level's lessons were built; AwaitKill measures the delay before the
    /// drop from it.
    /// </summary>
    private readonly float _startTime = Time.Now;

    public LevelTutorialPm(Ctx ctx)
    {
        (_level, _finger, _frame) = (ctx.level, ctx.fingerMoveScreenPosition, ctx.frameScreenPosition);
        RunTutorial(_level.tutorialChapterIdx);
    }

    private GameSettings.Tutorial Settings => _level.tutorialSettings;

    /// <summary>
    /// Each flag is checked on its own, so a player who has passed steering but not the bomb gets
    /// only what is left.
    /// </summary>
    private void RunTutorial(int index)
    {
        if (index != 0 || !Settings.IsEnabled)
            return;

        if (!CheckIfPassed(TutorialMovementStepKey))
            TeachMovement();
        if (!CheckIfPassed(TutorialPickupStepKey))
            AwaitKill();
        if (!CheckIfPassed(TutorialAbilityStepKey))
            HoldBackAbilities();
    }

    private void TeachMovement()
    {
        ShowHint(MovementHintId);
        _finger.Value = ToScreen(_level.playerPosWorld.Value);
        WaitForPlayerMovement(MovementTutorialInputKey, TutorialMovementStepKey);
    }

    /// <summary>
    /// The filter comes before Take(1), so kills that are too early or have no enemy id do not use
    /// up the single drop. With a delay of 5 seconds, a kill at 3 is ignored and one at 6 drops the
    /// power-up.
    /// </summary>
    private void AwaitKill() => AddUnsafe(_level.onEnemyUnitDestroyed
        .Where(unit => Time.Now - _startTime > Settings.PowerupDropDelay && !string.IsNullOrEmpty(unit.enemyId))
        .Take(1)
        .Subscribe(unit => DropPowerup(unit.pos)));

    private void DropPowerup(Vector3 position)
    {
        // Subscribed before the item is spawned, so that even an immediate pickup is reported.
        AddUnsafe(_level.onInstantPickup.Where(pickup => pickup is DamagePickupData).Take(1)
            .Subscribe(_ => Track(PowerupTutorialOnPickedKey)));
        _level.onSpawnLootEventTriggered.Notify(
            new ItemSpawnInfo(position, count: 1, Settings.PowerupId, hasTutorialBehaviour: true));
        Track(PowerupTutorialOnDropKey);
        AddUnsafe(Timers.After(Settings.DelayAfterDrop, TeachPowerup));
    }

    private void TeachPowerup()
    {
        // If the item is already gone or the player has no control, there is nothing to point at
        // or no one to steer. The lesson is skipped with its flag unset, so it comes back in a
        // later run of the level.
        if (Stage.Find<TutorialPickupView>() is not { } pickup || !_level.isPlayerUnderControl.Value)
            return;

        ShowHint(PowerupHintId);
        _frame.Value = ToScreen(pickup.Node.Position);
        // No step is passed on, because the pickup itself reports one through the subscription in
        // DropPowerup.
        WaitForPlayerMovement(trackPassed: null, TutorialPickupStepKey);
    }

    private void HoldBackAbilities()
    {
        // Switched off at once rather than when the lesson starts, so that the bomb cannot be used
        // before it has been taught.
        _level.abilitiesState.isBombAvailable.Value = false;
        _level.abilitiesState.isSuperModeAvailable.Value = false;
        if (_level.levelUiViewsProvider?.AbilitiesView.BombButton.Get<Button>() is not { } button)
            return;

        // Not over another lesson, whose end would let the game run on under this one.
        AddUnsafe(Timers.After(Settings.AbilityTutorialDelay, () =>
            OnFirstFrame(() => _level.isPlayerUnderControl.Value && !_level.isPausedByTutorial.Value, () => TeachBomb(button))));
    }

    private void TeachBomb(Button button)
    {
        // Raised before anything is shown; unlike the other two lessons, this one is ended by a
        // press of the button and not by movement.
        _level.isPausedByTutorial.Value = true;
        _level.abilitiesState.isBombAvailable.Value = true;
        ShowHint(AbilityHintId);
        Track(AbilityTutorialIconAppearedKey);
        // The frame gets the button's centre once and does not follow it, so the layout has to be
        // current before the centre is read.
        UiSystem.Current.LayOut();
        _frame.Value = button.Rect.ScreenCenter;
        AddUnsafe(button.Clicked.Take(1).Subscribe(_ => EndLesson(AbilityTutorialButtonPressedKey, TutorialAbilityStepKey)));
    }

    private void WaitForPlayerMovement(string? trackPassed, string savePassed)
    {
        _level.isPausedByTutorial.Value = true;
        // Counted in real time, as the pause is already on. The starting point is read only after
        // this wait, so movement during it does not end the lesson before the hint can be seen.
        AddUnsafe(Timers.AfterReal(Settings.MinPause, () =>
        {
            var target = _level.playerMovementTargetLocal;
            var start = target.Value;
            // The straight distance from the starting point counts, not the path travelled. With a
            // minimum of 0.5, a target 0.5 away keeps the lesson open and one 0.6 away ends it.
            OnFirstFrame(
                () => Vector3.Distance(target.Value, start) > Settings.MinMovementDist, () => EndLesson(trackPassed, savePassed));
        }));
    }

    /// <summary>
    /// Clears both pointers whichever lesson ends, so callers need not know which one was in use.
    /// The flag is saved here and not at the start, so that only a finished lesson counts as
    /// passed.
    /// </summary>
    private void EndLesson(string? step, string flag)
    {
        _level.isPausedByTutorial.Value = false;
        _finger.Value = _frame.Value = null;
        HideHint();
        if (step is not null)
            Track(step);
        SetPassed(flag);
    }

    private void OnFirstFrame(Func<bool> condition, Action action) =>
        AddUnsafe(Frames.Update.WhenFirst(_ => condition(), action));

    private void ShowHint(string id) => _level.hintRequest.Notify(new HintRequest(id, HintRequest.Action.Show));

    private void HideHint() => _level.hintRequest.Notify(new HintRequest("", HintRequest.Action.Hide));

    private void Track(string step) => TrackStep(_level.track, step);

    private Vector2 ToScreen(Vector3 position) => _level.camera.WorldToScreen(position).AsVector2();
}
