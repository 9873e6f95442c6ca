/*
 * Bridges the time until the advertising kit is ready. The constructor answers interstitial
 * requests at once and starts the kit; when the kit reports back, CreateServices builds the
 * interstitial and rewarded services and retires that early answer.
 */
namespace Galewing.Game.App;

/// <summary>Starts the advertising kit, and builds the ad services once it is ready.</summary>
public sealed class AdsEntity : BaseDisposable
{
    public readonly record struct Ctx
    {
        public required IAdsCtxInternal adsCtx { get; init; }
        public required PurchasingState purchasingState { get; init; }
        public required UISettings.Interstitial interstitialSettings { get; init; }
        public required KitSettings kitSettings { get; init; }
        public required OpenConditionsSequence checker { get; init; }
        public required ReactiveEvent<AudioContext> onAudioStateChange { get; init; }
    }

    private readonly Ctx _ctx;
    private readonly IDisposable _answerWithoutAd;

    public AdsEntity(Ctx ctx)
    {
        _ctx = ctx;

        // The results screen waits for its request to be answered, also when the kit never gets ready.
        _answerWithoutAd = AddUnsafe(ctx.adsCtx.TryToShowInterstitialAd.SubscribeWithSkip((_, callback) => callback?.Invoke()));
        Platform.Ads.Initialize(OnSdkInitialized);
        Platform.Ads.InitializeMediation(ctx.kitSettings.MediationKey);
    }

    /// <summary>
    /// The kit may call on a thread of its own, so the work is posted as a job instead of being
    /// done inside the callback.
    /// </summary>
    private void OnSdkInitialized() => Jobs.Post(CreateServices);

    private void CreateServices()
    {
        AddUnsafe(new InterstitialAdPm(new InterstitialAdPm.Ctx
        {
            adUnit = _ctx.kitSettings.InterstitialAdUnitID,
            adsCtx = _ctx.adsCtx,
            purchasingState = _ctx.purchasingState,
            checker = _ctx.checker,
            interstitialSettings = _ctx.interstitialSettings,
            onAudioStateChange = _ctx.onAudioStateChange,
        }));
        // Dropped only after InterstitialAdPm exists, so that no request is left without a
        // handler. If it stayed, it would go on invoking each callback at once, without waiting
        // for the ad.
        _answerWithoutAd.Dispose();

        AddUnsafe(new RewardedAdPm(new RewardedAdPm.Ctx
        {
            adUnit = _ctx.kitSettings.RewardedAdUnitID,
            adsCtx = _ctx.adsCtx,
            onAudioStateChange = _ctx.onAudioStateChange,
        }));
    }
}
