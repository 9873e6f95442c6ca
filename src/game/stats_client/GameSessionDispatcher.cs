using System.Collections.Concurrent;

namespace Galewing.Game.StatsClient;

/// <summary>Gives the analytics client its frame, and brings finished posts back to the main thread.</summary>
public sealed class GameSessionDispatcher : Component, IUpdatable, CachedRequest.IMainThreadDispatcher
{
    private readonly ConcurrentQueue<Action?> _actionQueue = new();

    public event Action? OnFrame;

    public void RunOnce(Action? action) => _actionQueue.Enqueue(action);

    public void Update()
    {
        OnFrame?.Invoke();
        while (_actionQueue.TryDequeue(out var action))
            action?.Invoke();
    }
}
