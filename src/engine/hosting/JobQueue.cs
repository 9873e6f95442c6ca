using System.Collections.Concurrent;

namespace Galewing.Engine.Hosting;

/// <summary>A host's work off the main thread, and the way back to it.</summary>
public sealed class JobQueue
{
    private readonly ConcurrentQueue<Action> _due = new();
    private readonly Queue<Action> _unstarted = new();
    private readonly bool _usesWorkers;
    private Task _lastJob = Task.CompletedTask;

    internal JobQueue(bool usesWorkers) => _usesWorkers = usesWorkers;

    /// <summary>From any thread: calls the action on the main thread, early in a later frame.</summary>
    public void Post(Action action) => _due.Enqueue(action);

    /// <inheritdoc cref="Jobs.Run{T}"/>
    public void Run<T>(Func<T> work, Action<T> onDone, Action<Exception>? onError = null)
    {
        if (_usesWorkers)
            _lastJob = _lastJob.ContinueWith(_ => Work(), TaskScheduler.Default);
        else
            _unstarted.Enqueue(Work);

        void Work()
        {
            try
            {
                var result = work();
                Post(() => onDone(result));
            }
            catch (Exception exception)
            {
                Post(() => (onError ?? Log.Exception)(exception));
            }
        }
    }

    internal void RunDue()
    {
        while (_unstarted.TryDequeue(out var work))
            work();

        // Only what is due now: an action that posts another must not hold up the frame.
        for (var left = _due.Count; left > 0 && _due.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
