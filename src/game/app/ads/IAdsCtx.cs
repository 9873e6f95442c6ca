namespace Galewing.Game.App;

/// <summary>Advertising, as the rest of the game sees it.</summary>
public interface IAdsCtx
{
    /// <summary>Once for each rewarded ad shown: the reward, or null when the ad ended without one.</summary>
    IReadOnlyReactiveEvent<Ads.Reward?> OnRewardReceived { get; }

    /// <summary>Does nothing unless <see cref="IsRewardedAdReady"/> holds.</summary>
    ReactiveTrigger ShowRewardedAd { get; }

    ReadOnlyObservableValue<bool> IsRewardedAdReady { get; }

    /// <summary>The action runs exactly once: after the ad has closed, or at once when none is shown.</summary>
    ReactiveEvent<InterstitialAdContext, Action?> TryToShowInterstitialAd { get; }

    /// <summary>False once the player has bought anything in the store.</summary>
    ReadOnlyObservableValue<bool> IsInterstitialsEnabled { get; }
}

public enum InterstitialAdContext
{
    Default,
    LevelFail,
}
