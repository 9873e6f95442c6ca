namespace Galewing.Engine.Kits;

/// <summary>One advertisement, which is loaded once and shown once.</summary>
public interface IAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action<string>? FailedToShow;

    /// <summary>The reward's type and amount. Only a rewarded ad raises it, and always before <see cref="Closed"/>.</summary>
    event Action<string, double>? RewardEarned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
