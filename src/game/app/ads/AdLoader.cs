namespace Galewing.Game.App;

/// <summary>Keeps one ad loaded, and tries a failed load again after ever longer waits.</summary>
public abstract class AdLoader(int retryAttempts) : IDisposable
{
    private const int LongestWaitExponent = 6;

    private IAd? _ad;
    private IDisposable? _retryDependency;
    private int _retryAttempts = retryAttempts;

    public Action? OnAdLoaded { get; set; }

    public bool IsReady => _ad is { IsLoaded: true };

    public void Dispose()
    {
        _retryDependency?.Dispose();
        _ad?.Dispose();
        _ad = null;
    }

    protected void Load(IAd ad)
    {
        _ad?.Dispose();
        _ad = ad;
        ad.Loaded += () => Relay(ad, HandleLoaded);
        ad.FailedToLoad += error => Relay(ad, () => HandleFailedToLoad(error));
        ad.Opening += () => Relay(ad, OnOpening);
        ad.FailedToShow += error => Relay(ad, () => OnFailedToShow(error));
        ad.Closed += () => Relay(ad, OnClosed);
        ad.Load();
    }

    protected void Show() => _ad?.Show();

    /// <summary>The kit may call on a thread of its own; what it says of an ad that has been replaced is dropped.</summary>
    protected void Relay(IAd ad, Action handler) => Jobs.Post(() =>
    {
        if (ad == _ad)
            handler();
    });

    protected abstract void LoadNext();

    protected abstract void OnLoaded();

    protected abstract void OnFailedToLoad(string error);

    protected abstract void OnOpening();

    protected abstract void OnFailedToShow(string error);

    protected abstract void OnClosed();

    private void HandleLoaded()
    {
        OnLoaded();
        _retryAttempts = 0;
        OnAdLoaded?.Invoke();
    }

    private void HandleFailedToLoad(string error)
    {
        OnFailedToLoad(error);
        _retryAttempts++;
        _retryDependency = Timers.AfterReal(1 << Math.Min(LongestWaitExponent, _retryAttempts), LoadNext);
    }
}
