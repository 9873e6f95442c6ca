/*
 * Holds the channels between the game and the ad services, so that either side can subscribe
 * before the other exists. The public properties show results as read-only, while the explicit
 * IAdsCtxInternal members give the ad services the same objects in writable form.
 */
namespace Galewing.Game.App;

/// <summary>Owns the advertising channels, which exist before the ad services do.</summary>
public sealed class AdsCtx : IAdsCtx, IAdsCtxInternal, IDisposable
{
    private readonly ReactiveEvent<Ads.Reward?> _onRewardReceived = new();
    private readonly ObservableValue<bool> _isRewardedAdReady = new(false);
    private readonly ObservableValue<bool> _isInterstitialsEnabled = new(false);

    public ReactiveTrigger ShowRewardedAd { get; } = new();
    /// <summary>
    /// The action is the requester's callback, which whoever handles the request must invoke, even
    /// when no ad is shown.
    /// </summary>
    public ReactiveEvent<InterstitialAdContext, Action?> TryToShowInterstitialAd { get; } = new();

    public IReadOnlyReactiveEvent<Ads.Reward?> OnRewardReceived => _onRewardReceived;
    public ReadOnlyObservableValue<bool> IsRewardedAdReady => _isRewardedAdReady;
    public ReadOnlyObservableValue<bool> IsInterstitialsEnabled => _isInterstitialsEnabled;

    ReactiveEvent<Ads.Reward?> IAdsCtxInternal.OnRewardReceived => _onRewardReceived;
    ObservableValue<bool> IAdsCtxInternal.IsRewardedAdReady => _isRewardedAdReady;
    ObservableValue<bool> IAdsCtxInternal.IsInterstitialsEnabled => _isInterstitialsEnabled;

    public void Dispose()
    {
        _onRewardReceived.Dispose();
        _isRewardedAdReady.Dispose();
        _isInterstitialsEnabled.Dispose();
        ShowRewardedAd.Dispose();
        TryToShowInterstitialAd.Dispose();
    }
}
