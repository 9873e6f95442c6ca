/*
 * Takes an interstitial ad through load, showing and reload. ShowAd keeps the caller's action in
 * _callback, and the closing and failed-to-show hooks both end in FinishShowing, which starts the
 * next load and then runs that action and OnAdDismissed.
 */
namespace Galewing.Game.App;

/// <summary>Keeps an interstitial ad loaded, and runs the action of each showing once it has ended.</summary>
public sealed class InterstitialAdLoader : AdLoader
{
    private readonly string _adUnitId;
    private Action? _callback;

    public InterstitialAdLoader(string adUnitId) : base(retryAttempts: 0)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        _adUnitId = adUnitId;
        LoadNext();
    }

    public Action? OnAdDismissed { get; set; }

    public void ShowAd(Action? callback)
    {
        if (!IsReady)
        {
            // With no ad ready the action runs here and OnAdDismissed stays silent, since no
            // showing has begun.
            callback?.Invoke();
            return;
        }

        _callback = callback;
        Show();
    }

    protected override void LoadNext()
    {
        Log.Info("LoadInterstitial");
        Load(Platform.Ads.CreateInterstitialAd(_adUnitId));
    }

    protected override void OnLoaded() => Log.Info("OnInterstitialLoaded");

    protected override void OnFailedToLoad(string error) => Log.Info($"OnInterstitialFailedEvent {error}");

    protected override void OnOpening() => Log.Info("OnInterstitialOpening");

    protected override void OnFailedToShow(string error)
    {
        Log.Info($"InterstitialFailedToDisplayEvent {error}");
        FinishShowing();
    }

    protected override void OnClosed()
    {
        Log.Info("OnInterstitialDismissed");
        FinishShowing();
    }

    private void FinishShowing()
    {
        LoadNext();
        // The field is emptied before the action runs, so an action that itself calls ShowAd can
        // store a new callback without losing it afterwards.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
        OnAdDismissed?.Invoke();
    }
}
