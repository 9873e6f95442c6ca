namespace Galewing.Desktop.Kits;

/// <summary>An advertising kit whose every ad is a short, labelled stand-in.</summary>
public sealed class LocalAds : IAdsKit
{
    public void Initialize(Action onReady) => Jobs.Post(onReady);

    public void InitializeMediation(string key) { }

    public IAd CreateRewardedAd(string adUnitId) => new LocalAd(isRewarded: true);

    public IAd CreateInterstitialAd(string adUnitId) => new LocalAd(isRewarded: false);
}
