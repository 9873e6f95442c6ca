namespace Galewing.Desktop.Kits;

/// <summary>
/// Covers the game for a few seconds of real time. Watched to its end, a rewarded one pays; closed early, it does not.
/// </summary>
public sealed class LocalAd(bool isRewarded) : IAd
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    private AdScreen? _screen;

    public event Action? Loaded;
    public event Action? Opening;
    public event Action<string>? FailedToShow;
    public event Action<string, double>? RewardEarned;
    public event Action? Closed;

    event Action<string>? IAd.FailedToLoad { add { } remove { } }

    public bool IsLoaded { get; private set; }

    public void Load() => Jobs.Post(() =>
    {
        IsLoaded = true;
        Loaded?.Invoke();
    });

    public void Show()
    {
        if (!IsLoaded)
        {
            FailedToShow?.Invoke("The ad is not loaded.");
            return;
        }

        IsLoaded = false;
        _screen = AdScreen.Open(isRewarded, isRewarded ? RewardedSeconds : InterstitialSeconds, End);
        Opening?.Invoke();
    }

    public void Dispose()
    {
        _screen?.Close();
        _screen = null;
    }

    private void End(bool wasWatched)
    {
        Dispose();
        if (isRewarded && wasWatched)
            RewardEarned?.Invoke("reward", 1);
        Closed?.Invoke();
    }
}
