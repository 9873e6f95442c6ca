/*
 * Settles a finished level in two steps. Building the object adds the collected coins to the
 * balance and connects the buttons and the ad; SaveLevelProgress, called afterwards, records the
 * high score, pays the level's own rewards and marks a first win. Whether this is a first win is
 * decided in the constructor, before the flag changes. Restart and menu requests then pass an
 * interstitial step, and a failed purchase of energy can become a request for hard currency.
 */
namespace Galewing.Game.LevelUi;

/// <summary>
/// Pays what a level earned, doubles its coins for an ad, records its progress, and leads on or back to the menu.
/// </summary>
public sealed class LevelEndPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required ObservableDictionary<string, LocationState> locationStates { get; init; }
        public required LocationCompleteData data { get; init; }
        public required List<ChapterData> chapters { get; init; }
        public required ObservableValue<ChapterData?> onChapterChanged { get; init; }
        public required ObservableValue<ChapterData?> onChapterOpen { get; init; }
        public required ReactiveTrigger onProfileManualSaved { get; init; }
        public required GameSettings.Energy energySettings { get; init; }
        public required BankSlotGenerator bankSlotGenerator { get; init; }
        public required IAdsCtx adsCtx { get; init; }
        public required IStartLevelCtx startLevelCtx { get; init; }
        public required IReadOnlyReactiveEvent<string> onRestartButtonClick { get; init; }
        public required IReadOnlyReactiveTrigger onMenuButtonClick { get; init; }
        public required IReadOnlyReactiveEvent<RequiredItemData> onErrorWithBuy { get; init; }
        public required ReactiveTrigger onLoadIntro { get; init; }
        public required ProfileState profileState { get; init; }
        public required ReactiveEvent<string> onStartLevelProceeded { get; init; }
        public required ReactiveEvent<RequiredItemData> onItemRequired { get; init; }
        public required ReactiveEvent<AudioContext> onAudioPlay { get; init; }
        public required ObservableValue<int> softRewardValue { get; init; }
        public required IReadOnlyReactiveTrigger onRewardedVideoButtonClicked { get; init; }
        public required ObservableValue<bool> isRewardedVideoButtonAvailable { get; init; }
    }

    private const int RewardMultiplier = 2;

    private readonly Ctx _ctx;
    private readonly LocationState? _state;
    /// <summary>
    /// Set by the ad's payout. It blocks a second payout and also lets the player skip the
    /// interstitial.
    /// </summary>
    private bool _isRewardedVideoUsed;

    public LevelEndPm(Ctx ctx)
    {
        _ctx = ctx;
        ctx.locationStates.TryGetValue(ctx.data.id, out _state);
        // A level without a saved state counts as never won. The answer is taken once, because
        // RecordFirstWin later sets isCompleted.
        IsFirstCompleted = _state is not { isCompleted.Value: true };

        ProcessReward();
        ctx.onAudioPlay.Notify(AudioContext.Stop(AudioEventsType.LevelMusic));
        AddUnsafe(ctx.onRestartButtonClick.SubscribeWithSkip(OnPlayPressed));
        AddUnsafe(ctx.onMenuButtonClick.Subscribe(() => TryToShowInterstitial(ctx.onLoadIntro.Notify)));
        AddUnsafe(ctx.onErrorWithBuy.SubscribeWithSkip(RequestGemsForEnergy));
    }

    /// <summary>The level had never been won before this flight.</summary>
    public bool IsFirstCompleted { get; }

    private bool IsWin => _ctx.data.endOfLevelMode == EndOfLevelMode.LevelComplete;

    /// <summary>
    /// Call it once: IsFirstCompleted does not change, so a second call after a win would pay the
    /// same rewards again.
    /// </summary>
    public void SaveLevelProgress()
    {
        // Raised even for a level without a state, since the constructor has already added its
        // coins to the balance.
        _ctx.onProfileManualSaved.Notify();
        if (_state is null)
            return;

        // A lost flight can set a high score too, so this comes before the check for a win.
        if (_ctx.data.isNewHighscore)
            _state.highScore.Value = _ctx.data.score;
        if (!IsWin)
            return;

        foreach (var (currency, amount) in IsFirstCompleted ? _ctx.data.firstRewards : _ctx.data.secondRewards)
            Balance(currency).Add(amount);
        _ctx.onProfileManualSaved.Notify();
        if (IsFirstCompleted)
            RecordFirstWin(_state);
    }

    private void RecordFirstWin(LocationState state)
    {
        _ctx.profileState.currencyHidden[HiddenCurrencyType.Star].Add(1);
        AddUnsafe(new ChangeChapterPm(new ChangeChapterPm.Ctx
        {
            chapters = _ctx.chapters,
            onChapterOpen = _ctx.onChapterOpen,
            onChapterChanged = _ctx.onChapterChanged,
            completeData = _ctx.data,
        }));
        state.isCompleted.Value = true;
    }

    private void ProcessReward()
    {
        var collected = _ctx.data.collectibles.OfType<SoftCurrencyPickupData>().Sum(coin => coin.amount);
        _ctx.softRewardValue.Value = collected;
        Balance(CurrencyType.Soft).Add(collected);

        // Only now, so that no write holds a spent bonus without the coins of the level that spent it.
        _ctx.data.singleDrops.Store();

        // The creator decides beforehand whether the button is available; from here on this class
        // only turns it off.
        if (collected == 0)
            _ctx.isRewardedVideoButtonAvailable.Value = false;

        // SaveLevelProgress pays this part, but the ad doubles it as well: 40 coins collected and
        // 25 for the repeated win make the ad add 65. The soft reward of a first win is left out.
        var repeatReward = IsWin && !IsFirstCompleted ? _ctx.data.secondRewards.GetValueOrDefault(CurrencyType.Soft) : 0;
        AddUnsafe(_ctx.adsCtx.OnRewardReceived.SubscribeWithSkip(reward =>
        {
            if (reward is not null && !_isRewardedVideoUsed)
                PayForAd(collected + repeatReward);
        }));
        AddUnsafe(_ctx.onRewardedVideoButtonClicked.Subscribe(_ctx.adsCtx.ShowRewardedAd.Notify));
    }

    private void PayForAd(int coinsPaid)
    {
        _isRewardedVideoUsed = true;
        // The base amount is paid separately, so only the extra share is added here: 65 * (2 - 1)
        // = 65.
        Balance(CurrencyType.Soft).Add(coinsPaid * (RewardMultiplier - 1));
        _ctx.isRewardedVideoButtonAvailable.Value = false;
    }

    private void OnPlayPressed(string locationId) => _ctx.startLevelCtx.StartWhenPaidFor(this, () => StartLevel(locationId));

    private void StartLevel(string locationId) => TryToShowInterstitial(() => _ctx.onStartLevelProceeded.Notify(locationId));

    // A player who has just watched an ad, or paid for a revive, is spared another.
    private void TryToShowInterstitial(Action callback)
    {
        // Only a denied revive counts as a failure; an intended quit gets the default context.
        var isFail = _ctx.data.endOfLevelMode == EndOfLevelMode.ReviveDenied;
        var context = isFail ? InterstitialAdContext.LevelFail : InterstitialAdContext.Default;
        // When the ad is skipped the callback runs at once. Otherwise it is handed over with the
        // request, and the menu or level waits until it is invoked.
        if (_isRewardedVideoUsed || _ctx.data.revivesCount > 0)
            callback();
        else
            _ctx.adsCtx.TryToShowInterstitialAd.Notify(context, callback);
    }

    private void RequestGemsForEnergy(RequiredItemData request)
    {
        // A request for another currency, or one without a bank slot, does not match and is
        // dropped.
        if (request is not { CurrencyType: CurrencyType.Energy, BankSlot.spend.amount: var requiredHardCount })
            return;

        // With a price of 30 and 12 held, 18 are asked for.
        var shortfall = requiredHardCount - Balance(CurrencyType.Hard).Value;
        var slot = _ctx.bankSlotGenerator.TryGenerateSlot(CurrencyType.Hard, request.State, shortfall);
        _ctx.onItemRequired.Notify(new RequiredItemData(CurrencyType.Hard, shortfall, slot, request.State, () =>
        {
            // Takes the full price, not the shortfall: 12 held and 18 obtained make 30, which
            // leaves 0.
            Balance(CurrencyType.Hard).Value -= requiredHardCount;
            Balance(CurrencyType.Energy).Add(request.Count);
            if (Balance(CurrencyType.Energy).Value >= _ctx.energySettings.MissionCost)
                StartLevel(_ctx.data.id);
        }));
    }

    private ObservableValue<long> Balance(CurrencyType currency) => _ctx.profileState.currency[currency];
}
