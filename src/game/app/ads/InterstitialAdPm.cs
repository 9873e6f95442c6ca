/*
 * Gates interstitial requests behind purchases, ad readiness, open conditions, a cooldown and a
 * count of free level fails. A request that arrives through the ads context ends in TryToShow,
 * which either runs the callback at once or pauses the audio and hands the callback to the loader.
 * When the showing ends, the loader calls OnAdDismissed, which resumes the audio and starts the
 * cooldown.
 */
namespace Galewing.Game.App;

/// <summary>Decides whether a request for an interstitial ad shows one.</summary>
public sealed class InterstitialAdPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required string adUnit { get; init; }
        public required IAdsCtxInternal adsCtx { get; init; }
        public required PurchasingState purchasingState { get; init; }
        public required OpenConditionsSequence checker { get; init; }
        public required UISettings.Interstitial interstitialSettings { get; init; }
        public required ReactiveEvent<AudioContext> onAudioStateChange { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly List<GameTask.TaskOpenCondition> _conditions = [];
    private InterstitialAdLoader? _adLoader;
    private IDisposable? _timeoutDisposable;
    private bool _isConditionsMet;
    private bool _isTimeoutFinished = true;
    private int _freeFailsCount;

    public InterstitialAdPm(Ctx ctx)
    {
        _ctx = ctx;
        Init();
        AddUnsafe(ctx.adsCtx.TryToShowInterstitialAd.SubscribeWithSkip(TryToShow));
        AddUnsafe(ctx.purchasingState.Observe().Subscribe(_ => PublishEnabled()));
        PublishEnabled();
    }

    public bool IsEnabled => _ctx.purchasingState.Purchases.Count == 0;

    public void TryToShow(InterstitialAdContext context, Action? callback)
    {
        // These checks come before the free-fail branch, so a request refused here uses up no free
        // fail.
        if (_adLoader is null || !IsEnabled || !_adLoader.IsReady || !AreConditionsMet() || !_isTimeoutFinished)
        {
            callback?.Invoke();
        }
        else if (context == InterstitialAdContext.LevelFail && _freeFailsCount > 0)
        {
            // With FreeFailCount at 2, the first two level fails that could have shown an ad are
            // let off, and the third shows one.
            _freeFailsCount--;
            callback?.Invoke();
        }
        else
        {
            _ctx.onAudioStateChange.Notify(new AudioContext { ActionType = AudioActionType.PauseAll });
            _adLoader.ShowAd(callback);
        }
    }

    protected override void OnDispose() => _timeoutDisposable?.Dispose();

    private void Init()
    {
        // A player who has already bought something gets no loader at all; _adLoader then stays
        // null and TryToShow only runs callbacks.
        if (!IsEnabled)
            return;

        new TasksOpenConditionParser().ParseOpenCondition(_conditions, _ctx.interstitialSettings.Condition);
        _freeFailsCount = _ctx.interstitialSettings.FreeFailCount;
        _adLoader = AddUnsafe(new InterstitialAdLoader(_ctx.adUnit) { OnAdDismissed = OnAdDismissed });
    }

    private void PublishEnabled() => _ctx.adsCtx.IsInterstitialsEnabled.Value = IsEnabled;

    /// <summary>
    /// Latches: once the conditions have been met the checker is not asked again, even if they
    /// would no longer hold.
    /// </summary>
    private bool AreConditionsMet() => _isConditionsMet = _isConditionsMet || _ctx.checker.IsConditionCompleted(_conditions);

    private void OnAdDismissed()
    {
        _ctx.onAudioStateChange.Notify(new AudioContext { ActionType = AudioActionType.UnpauseAll });

        var cooldown = _ctx.interstitialSettings.Cooldown;
        _timeoutDisposable?.Dispose();
        // A cooldown of zero or less leaves the gate open and starts no timer.
        _isTimeoutFinished = cooldown <= 0;
        if (!_isTimeoutFinished)
            _timeoutDisposable = Timers.AfterReal(cooldown, () => _isTimeoutFinished = true);
    }
}
