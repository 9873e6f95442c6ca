/*
 * Derives the tutorial status from the number of stages passed and from the step keys in
 * TutorialKeys, then keeps it current as levels end, the hangar is used and scenes load.
 * UpdateStatus recomputes the whole status, while OnUpgraded clears a single flag in place. Step
 * keys make one-time steps survive as passed, so a handler checks them before it acts. The
 * constructor sets the status first, subscribes next and launches a forced level last.
 */
using static Galewing.Game.Progression.TutorialKeys;

namespace Galewing.Game.Progression;

/// <summary>Keeps the tutorial's status current, reports its steps, and takes a new player straight to their level.</summary>
public sealed class TutorialControllerPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required GameSettings gameSettings { get; init; }
        public required ProfileState profileState { get; init; }
        public required IReadOnlyReactiveEvent<LocationCompleteData> onLocationComplete { get; init; }
        public required IReadOnlyReactiveEvent<string> onLevelCompleteScreenNextPressed { get; init; }
        public required IReadOnlyReactiveTrigger onLevelCompleteScreenMenuPressed { get; init; }
        public required ReactiveEvent<string> onLevelSelectedToLoad { get; init; }
        public required ReactiveEvent<string, Dictionary<string, object>?, IAnalyticsPayload?> track { get; init; }
        public required ReadOnlyObservableValue<string> selectedLocationId { get; init; }
        public required ChapterData tutorialChapter { get; init; }
        public required IReadOnlyReactiveEvent<string> onSceneLoaded { get; init; }
        public required ReadOnlyObservableValue<bool> isHangarUIEnabled { get; init; }
        public required ReadOnlyObservableValue<bool> isTasksUIEnabled { get; init; }
        public required Template? frameContainerTemplate { get; init; }
        public required bool isTestMode { get; init; }
    }

    /// <summary>
    /// With fewer stages passed than this the lobby is unavailable; at exactly this count it is
    /// forced.
    /// </summary>
    public const int NonLobbyLevelCount = 3;
    public const int TaskRewardAfterMissionCount = 5;
    public const int TutorialLevelsCount = 6;

    // By the level's place among the tutorial levels.
    private static readonly string[] LoadedSteps =
        [TutorialStage1LoadedKey, TutorialStage2LoadedKey, TutorialStage3LoadedKey, TutorialStage4LoadedKey];
    private static readonly string[] CompleteSteps =
        [TutorialStage1CompleteKey, TutorialStage2CompleteKey, TutorialStage3CompleteKey];
    private static readonly string[] NextSteps =
        [TutorialStage1NextButtonKey, TutorialStage2NextButtonKey, TutorialStage3NextButtonKey];

    private readonly Ctx _ctx;
    /// <summary>
    /// Holds one upgrade subscription at a time: assigning a new one, or null, disposes the one
    /// before.
    /// </summary>
    private readonly SerialDisposable _upgradeFollower;

    public TutorialControllerPm(Ctx ctx)
    {
        _ctx = ctx;
        _upgradeFollower = AddUnsafe(new SerialDisposable());
        AddUnsafe(ctx.onLocationComplete.SubscribeWithSkip(OnLocationComplete));
        UpdateStatus();
        // This reads the status that UpdateStatus has just set. While the lobby is unavailable,
        // the stage is the first tutorial level not yet passed; otherwise it is null and nothing
        // is launched.
        State.currentStage.Value = IsLobbyAvailable ? null : Levels.Except(State.stagesPassed).FirstOrDefault();

        FollowLevels();
        FollowMenu();
        if (!CheckIfPassed(TutorialHangarStepKey))
            FollowHangar();
        if (!CheckIfPassed(TutorialTaskRewardKey))
            AddUnsafe(new TaskRewardHighlight(ctx.profileState, ctx.isTasksUIEnabled, ctx.frameContainerTemplate));

        // Comes last because Launch notifies onLevelSelectedToLoad at once, and OnLevelRequested
        // must already be subscribed to report the loading step.
        if (!ctx.isTestMode && State.currentStage.Value is { } forcedLevel)
            Launch(forcedLevel);
    }

    public bool IsComplete => Has(TutorialStatus.Complete);
    public bool IsLobbyAvailable => !Has(TutorialStatus.LobbyUnavailable);

    private TutorialState State => _ctx.profileState.tutorialState;
    private string[] Levels => _ctx.tutorialChapter.levels[0];

    private static bool IsBetween(string passedKey, string dueKey) => CheckIfPassed(passedKey) && !CheckIfPassed(dueKey);

    /// <summary>
    /// Reaching the last stage count returns Complete alone, without invitations. Below it, the
    /// count picks the lobby state and the step keys add invitations: 5 stages with the reward not
    /// taken give TasksAvailable, HasMainMenuInvitation and HasTasksInvitation.
    /// </summary>
    private static TutorialStatus StatusAfter(int stages)
    {
        if (stages >= TutorialLevelsCount)
            return TutorialStatus.Complete;

        var status = stages switch
        {
            < NonLobbyLevelCount => TutorialStatus.LobbyUnavailable,
            NonLobbyLevelCount => TutorialStatus.LobbyForced,
            _ => TutorialStatus.None,
        };
        if (IsBetween(TutorialNextLevelStepKey, TutorialHangarStepKey))
            status |= TutorialStatus.HasMainMenuInvitation | TutorialStatus.HasHangarInvitation;
        if (IsBetween(TutorialHangarStepKey, TutorialLobbyStartStepKey) || IsBetween(TutorialRewardTaken, TutorialTaskRewardKey))
            status |= TutorialStatus.HasPlayInvitation;
        if (stages >= TaskRewardAfterMissionCount)
            status |= TutorialStatus.TasksAvailable;
        if (stages >= TaskRewardAfterMissionCount && !CheckIfPassed(TutorialRewardTaken))
            status |= TutorialStatus.HasMainMenuInvitation | TutorialStatus.HasTasksInvitation;
        return status;
    }

    private bool Has(TutorialStatus flag) => State.status.Value.HasFlag(flag);

    private void Track(string step) => TrackStep(_ctx.track, step);

    private void TrackAndPass(string step)
    {
        Track(step);
        SetPassed(step);
    }

    /// <summary>
    /// An id outside the tutorial levels gives index -1, and a level past the end of the steps has
    /// no entry; both yield null and report nothing. So the fourth level reports its loading but
    /// not its completion.
    /// </summary>
    private void TrackForLevel(string[] steps, string? levelId)
    {
        if (steps.ElementAtOrDefault(Array.IndexOf(Levels, levelId)) is { } step)
            Track(step);
    }

    private void UpdateStatus()
    {
        // The key must be passed before StatusAfter reads it, or the hangar invitation would be
        // missing from this status.
        if (State.stagesPassed.Count == NonLobbyLevelCount)
            SetPassed(TutorialNextLevelStepKey);

        State.status.Value = StatusAfter(State.stagesPassed.Count);
        OnStatusChanged();
    }

    /// <summary>
    /// Follows the selected aircraft's level only while the hangar invitation stands. An aircraft
    /// already past the required level is handled at once as if upgraded from 1, so both upgrade
    /// steps are still reported.
    /// </summary>
    private void OnStatusChanged()
    {
        _upgradeFollower.Disposable = null;
        if (!Has(TutorialStatus.HasHangarInvitation))
            return;

        var id = _ctx.profileState.selectedAircraftId.Value;
        if (!_ctx.profileState.aircraftStates.TryGetValue(id, out var aircraft))
            Log.Error($"Aircraft state [{id}] not found");
        else if (aircraft.level.Value > _ctx.gameSettings.TutorialSettings.UpgradesRequired)
            OnUpgraded(from: 1, aircraft.level.Value);
        else
            _upgradeFollower.Disposable = aircraft.level.Pairwise().Subscribe(level => OnUpgraded(level.Previous, level.Current));
    }

    /// <summary>
    /// With 2 upgrades required, going from 1 to 2 reports the first step, and from 2 to 3 the
    /// second, which ends the lesson. A jump from 1 to 3 reports both.
    /// </summary>
    private void OnUpgraded(int from, int to)
    {
        if (from <= 1 && to > 1)
            Track(TutorialHangarFirstUpgrade);
        if (to <= _ctx.gameSettings.TutorialSettings.UpgradesRequired)
            return;

        _upgradeFollower.Disposable = null;
        Track(TutorialHangarSecondUpgrade);
        SetPassed(TutorialHangarStepKey);
        // Only this flag goes now; the play invitation waits until OnHangarLeft recomputes the
        // status.
        State.status.Value &= ~TutorialStatus.HasHangarInvitation;
    }

    /// <summary>
    /// A failed level, or any level once the tutorial is complete, changes nothing. The stage is
    /// added before UpdateStatus, which counts it.
    /// </summary>
    private void OnLocationComplete(LocationCompleteData data)
    {
        if (IsComplete || data.endOfLevelMode != EndOfLevelMode.LevelComplete)
            return;

        TrackForLevel(CompleteSteps, data.id);
        if (Levels.Contains(data.id))
            State.stagesPassed.Add(data.id);
        UpdateStatus();
    }

    private void FollowLevels()
    {
        AddUnsafe(_ctx.onLevelSelectedToLoad.SubscribeWithSkip(OnLevelRequested));
        AddUnsafe(_ctx.selectedLocationId.SubscribeWithSkip(id => TrackForLevel(LoadedSteps, id)));
        AddUnsafe(_ctx.onLevelCompleteScreenNextPressed.Subscribe(id => TrackForLevel(NextSteps, id)));
    }

    /// <summary>
    /// The first level reports its loading and does not use up the lobby start step. Any other
    /// level does so once, if the player was invited to play. After the task reward is taken, an
    /// invited start also closes the reward lesson.
    /// </summary>
    private void OnLevelRequested(string id)
    {
        var isInvited = Has(TutorialStatus.HasPlayInvitation);
        if (id == Levels.FirstOrDefault())
        {
            Track(TutorialStage1LoadingKey);
        }
        else if (isInvited && !CheckIfPassed(TutorialLobbyStartStepKey))
        {
            SetPassed(TutorialLobbyStartStepKey);
            Track(TutorialMissionStartPressed);
        }

        if (isInvited && CheckIfPassed(TutorialRewardTaken))
            SetPassed(TutorialTaskRewardKey);
    }

    private void FollowMenu()
    {
        AddUnsafe(_ctx.onLevelCompleteScreenMenuPressed.Subscribe(() =>
        {
            if (!CheckIfPassed(TutorialHangarMainMenuLoading))
                TrackAndPass(TutorialHangarMainMenuLoading);
        }));
        AddUnsafe(_ctx.onSceneLoaded.SubscribeWithSkip(scene =>
        {
            if (scene != ResourcesContent.IntroSceneName)
                return;

            if (IsBetween(TutorialHangarMainMenuLoading, TutorialHangarMainMenuLoaded))
                TrackAndPass(TutorialHangarMainMenuLoaded);
            // Loading this scene also counts as leaving the hangar, which covers a run where the
            // hangar step was passed earlier and FollowHangar was not called.
            OnHangarLeft();
        }));
    }

    private void FollowHangar()
    {
        AddUnsafe(_ctx.isHangarUIEnabled.WhenFirstTrue(() => Track(TutorialHangarEntered)));
        // The first value is skipped so that a hangar hidden from the beginning is not taken for
        // one just left.
        AddUnsafe(_ctx.isHangarUIEnabled.Skip(1).Where(isShown => !isShown).Subscribe(_ => OnHangarLeft()));
    }

    /// <summary>
    /// Acts once, and only after the hangar step is passed; leaving without the upgrades reports
    /// nothing. Recomputing the status then brings in the play invitation.
    /// </summary>
    private void OnHangarLeft()
    {
        if (!IsBetween(TutorialHangarStepKey, TutorialHangarExited))
            return;

        TrackAndPass(TutorialHangarExited);
        UpdateStatus();
    }

    /// <summary>
    /// Energy is raised to the mission cost before the level is requested, so the start can be paid
    /// for: with a cost of 5, a balance of 3 becomes 5 and 8 stays 8.
    /// </summary>
    private void Launch(string levelId)
    {
        Camera.Main?.Enabled = false;
        var energy = _ctx.profileState.currency[CurrencyType.Energy];
        energy.Value = Math.Max(energy.Value, _ctx.gameSettings.EnergySettings.MissionCost);
        _ctx.onLevelSelectedToLoad.Notify(levelId);
    }
}
