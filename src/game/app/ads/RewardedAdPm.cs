/*
 * Links the rewarded ad loader to the ads context and the audio channel. A ShowRewardedAd trigger
 * goes to the loader, whose display callback pauses the sound and whose answer, a reward or null,
 * resumes it and is passed on to the game. IsRewardedAdReady is a copy of the loader's state,
 * renewed by RefreshReadiness.
 */
namespace Galewing.Game.App;

/// <summary>Shows rewarded ads on request, with the game's sound paused meanwhile.</summary>
public sealed class RewardedAdPm : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required string adUnit { get; init; }
        public required IAdsCtxInternal adsCtx { get; init; }
        public required ReactiveEvent<AudioContext> onAudioStateChange { get; init; }
    }

    // High enough for the longest wait between tries, until a first ad has loaded.
    private const int InitialRetryAttempts = 10;

    private readonly Ctx _ctx;
    private readonly RewardedAdLoader _adLoader;

    public RewardedAdPm(Ctx ctx)
    {
        _ctx = ctx;
        _adLoader = AddUnsafe(new RewardedAdLoader(ctx.adUnit, InitialRetryAttempts)
        {
            OnAdLoaded = RefreshReadiness,
            OnAdDisplayed = OnAdDisplayed,
            OnRewardReceived = OnRewardReceived,
        });
        // The loader starts loading in its constructor, before its callbacks are set, so the first
        // state is read here.
        RefreshReadiness();
        AddUnsafe(ctx.adsCtx.ShowRewardedAd.Subscribe(_adLoader.ShowAd));
    }

    private void RefreshReadiness() => _ctx.adsCtx.IsRewardedAdReady.Value = _adLoader.IsReady;

    private void OnAdDisplayed()
    {
        _ctx.onAudioStateChange.Notify(new AudioContext { ActionType = AudioActionType.PauseAll });
        RefreshReadiness();
    }

    private void OnRewardReceived(Ads.Reward? reward)
    {
        _ctx.onAudioStateChange.Notify(new AudioContext { ActionType = AudioActionType.UnpauseAll });
        // Sent after the unpause request, so sounds that listeners start for the reward follow it.
        _ctx.adsCtx.OnRewardReceived.Notify(reward);
    }
}
