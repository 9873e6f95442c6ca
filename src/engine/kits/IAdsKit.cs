namespace Galewing.Engine.Kits;

/// <summary>An advertising service with its mediation. It may call back on a thread of its own.</summary>
public interface IAdsKit
{
    void Initialize(Action onReady);

    void InitializeMediation(string key);

    IAd CreateRewardedAd(string adUnitId);

    IAd CreateInterstitialAd(string adUnitId);
}
