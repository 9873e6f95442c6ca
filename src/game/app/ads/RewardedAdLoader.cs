/*
 * Loads rewarded ads and reports how a showing went. The reward is passed on the moment it is
 * earned, and _isRewardReceived remembers that until the ad ends, when FinishShowing sends null
 * only if no reward came. The next ad is requested before the end is reported.
 */
namespace Galewing.Game.App;

/// <summary>Keeps a rewarded ad loaded, and answers each showing once: with its reward, or with null.</summary>
public sealed class RewardedAdLoader : AdLoader
{
    private readonly string _adUnitId;
    private bool _isRewardReceived;

    public RewardedAdLoader(string adUnitId, int retryAttempts) : base(retryAttempts)
    {
        _adUnitId = adUnitId;
        LoadNext();
    }

    public Action<Ads.Reward?>? OnRewardReceived { get; set; }

    public Action? OnAdDisplayed { get; set; }

    public void ShowAd()
    {
        if (IsReady)
            Show();
    }

    protected override void LoadNext()
    {
        var ad = Platform.Ads.CreateRewardedAd(_adUnitId);
        // The handler is tied to this ad object through Relay, because the next LoadNext creates
        // another ad with a handler of its own.
        ad.RewardEarned += (type, amount) => Relay(ad, () => OnRewardEarned(type, amount));
        Load(ad);
    }

    protected override void OnLoaded() => Log.Info("OnRewardedAdLoaded");

    protected override void OnFailedToLoad(string error) => Log.Info($"OnRewardedAdFailedToLoad {error}");

    protected override void OnOpening()
    {
        Log.Info("OnRewardedAdOpening");
        OnAdDisplayed?.Invoke();
    }

    protected override void OnFailedToShow(string error)
    {
        Log.Info($"OnRewardedAdFailedToShow {error}");
        LoadNext();
        // A failed showing is also announced as displayed, so a listener that pauses on display
        // and resumes on the answer gets both calls in order.
        OnAdDisplayed?.Invoke();
        FinishShowing();
    }

    protected override void OnClosed()
    {
        Log.Info("OnRewardedAdClosed");
        LoadNext();
        FinishShowing();
    }

    private void OnRewardEarned(string type, double amount)
    {
        Log.Info(FormattableString.Invariant($"OnRewardedAdReceivedRewardEvent {type}:{amount}"));
        _isRewardReceived = true;
        OnRewardReceived?.Invoke(new Ads.Reward(type, amount));
    }

    private void FinishShowing()
    {
        var wasRewarded = _isRewardReceived;
        // Cleared before the next showing, or an ad closed early would pass for rewarded and send
        // no null.
        _isRewardReceived = false;
        if (!wasRewarded)
            OnRewardReceived?.Invoke(null);
    }
}
