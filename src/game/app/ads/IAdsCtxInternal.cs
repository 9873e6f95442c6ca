namespace Galewing.Game.App;

/// <summary>The channels of <see cref="IAdsCtx"/>, as the ad services write to them.</summary>
public interface IAdsCtxInternal
{
    ReactiveEvent<Ads.Reward?> OnRewardReceived { get; }

    ObservableValue<bool> IsRewardedAdReady { get; }

    ReactiveTrigger ShowRewardedAd { get; }

    ReactiveEvent<InterstitialAdContext, Action?> TryToShowInterstitialAd { get; }

    ObservableValue<bool> IsInterstitialsEnabled { get; }
}
