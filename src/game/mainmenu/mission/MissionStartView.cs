/*
 * Fills the mission window from one slot and reports which level to play. SetCtx clears what the
 * last opening left, subscribes the buttons, then sets up cards and rewards; Choose keeps
 * _difficult in step with the selected card, and Play reads it. The arrays in Ctx are indexed by
 * difficulty, as is Difficulties, so they need an entry for each card. Being disabled disposes the
 * view, and SetCtx must run again before it is next used.
 */
namespace Galewing.Game.MainMenu;

/// <summary>The mission window: a card for each difficulty, what the chosen one pays, and Play.</summary>
public sealed class MissionStartView : ComponentDisposable
{
    /// <summary>All that the window has for one difficulty.</summary>
    public sealed record Difficulty(
        CardDifficultView Card, SceneObject Info, IReadOnlyList<RewardIconView> Rewards, SceneObject AdditionalRewardParent);

    public readonly record struct Ctx
    {
        public required ReactiveEvent<string> onPlayClick { get; init; }
        public required int energyNeed { get; init; }
        public required ReactiveTrigger onBackClick { get; init; }
        public required LevelStanding[] dataSet { get; init; }
        public required string?[] levelIds { get; init; }
        public required Dictionary<CurrencyType, int>?[] rewards { get; init; }
        public required List<MissionGoal>?[] goals { get; init; }
        public required string levelName { get; init; }
        public required int difficult { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
    }

    /// <summary>
    /// Goal rows instantiated for this opening; OnDispose destroys them, so they don't pile up from
    /// one opening to the next.
    /// </summary>
    private readonly List<SceneObject> _additionalRewards = [];
    private Ctx _ctx;
    private int _difficult;

    public required Label LevelName { private get; init; }
    public required Label EnergyCount { private get; init; }
    public required Button PlayerButton { private get; init; }
    public required Button BackButton { private get; init; }
    public required SceneObject PlayContainer { private get; init; }
    public required SceneObject LockedContainer { private get; init; }
    public required IReadOnlyList<Difficulty> Difficulties { private get; init; }
    public required Template<AdditionalRewardView> AdditionalRewardPrototype { private get; init; }

    public void SetCtx(Ctx ctx)
    {
        Dispose();
        _ctx = ctx;
        ctx.onAudioPlay.Notify(AudioContext.Play(AudioEventsType.MissionStartView));
        LevelName.Text = ctx.levelName;
        EnergyCount.ShowNumber(ctx.energyNeed);
        AddDependency(PlayerButton.Clicked.Subscribe(Play));
        AddDependency(BackButton.Clicked.Subscribe(ctx.onBackClick.Notify));
        InitializeCards();
        InitializeRewards();
    }

    protected override void OnDisabled() => Dispose();

    protected override void OnDispose()
    {
        _additionalRewards.ForEach(goal => goal.Destroy());
        _additionalRewards.Clear();
    }

    private void Play()
    {
        // A difficulty that the chapter lacks doesn't count as locked, so Play can be pressed on
        // it; its null id keeps the press from starting anything.
        if (_ctx.levelIds[_difficult] is { } id)
            _ctx.onPlayClick.Notify(id);
    }

    private void InitializeCards()
    {
        foreach (var (index, difficulty) in Difficulties.Index())
        {
            difficulty.Card.ChangeCompleteState(_ctx.dataSet[index].isCompleted);
            difficulty.Card.ChangeLockState(_ctx.dataSet[index].isLocked);
            AddDependency(difficulty.Card.SelectButton.Clicked.Subscribe(() => Choose(index)));
        }

        Choose(_ctx.difficult);
    }

    private void Choose(int difficult)
    {
        _difficult = difficult;
        foreach (var (index, difficulty) in Difficulties.Index())
        {
            difficulty.Card.ChangeSelectedState(index == difficult);
            difficulty.Info.SetActive(index == difficult);
        }

        // With the first level won and the second not, choosing card 1 shows Play, and card 2
        // shows the locked panel, as its level waits for the second.
        LockedContainer.SetActive(_ctx.dataSet[difficult].isLocked);
        PlayContainer.SetActive(!_ctx.dataSet[difficult].isLocked);
    }

    private void InitializeRewards()
    {
        foreach (var (index, difficulty) in Difficulties.Index())
        {
            var isFirst = _ctx.dataSet[index].notCompleted;
            FillRewards(difficulty.Rewards, _ctx.rewards[index] ?? [], isFirst);
            FillAdditionalRewards(difficulty.AdditionalRewardParent, _ctx.goals[index] ?? [], isFirst);
        }
    }

    private void FillAdditionalRewards(SceneObject parent, List<MissionGoal> goals, bool isFirst)
    {
        parent.SetActive(goals.Count > 0);
        foreach (var goal in goals)
        {
            var view = AdditionalRewardPrototype.Instantiate(parent);
            _additionalRewards.Add(view.Node);
            // Rewards of a first or a repeated win come before those paid either way. Ids that
            // don't parse as a CurrencyType are dropped, so the Parse after the filter can't
            // throw. Nothing is merged: a currency in both lists takes two icons.
            var currencies = (isFirst ? goal.rewardsFirst : goal.rewardsSecond).Concat(goal.rewards)
                .Where(reward => Enum.TryParse<CurrencyType>(reward.id, out _))
                .Select(reward => KeyValuePair.Create(Enum.Parse<CurrencyType>(reward.id), reward.count));
            FillRewards(view.Rewards, currencies, isFirst);
        }
    }

    private static void FillRewards(
        IReadOnlyList<RewardIconView> rewardViews, IEnumerable<KeyValuePair<CurrencyType, int>> rewards, bool isFirst)
    {
        // A difficulty's icons stay from one opening to the next, so those not needed now must be
        // cleared and hidden first. Rewards then fill them from index 0: two rewards on four icons
        // leave 2 and 3 hidden. There must be at least as many icons as rewards, or the index runs
        // out of range.
        foreach (var icon in rewardViews)
        {
            icon.Node.SetActive(false);
            icon.ResetView();
        }

        foreach (var (index, (currency, amount)) in rewards.Index())
        {
            rewardViews[index].InstallView(currency, amount, isFirst);
            rewardViews[index].Node.SetActive(true);
        }
    }
}
