using System.Collections.Concurrent;

namespace Galewing.Engine.Hosting;

/// <summary>A host's work off the main thread, and the way back to it.</summary>
public sealed class JobQueue
{
    private readonly ConcurrentQueue<Action> _due = new();
    private readonly Queue<Action> _unstarted = new();
    private readonly bool _usesWorkers;
    private Task _lastJob = Task.CompletedTask;
    private int _dueThisFrame;
    private int _unstartedThisFrame;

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

    /// <summary>What is posted after this, even by a click in this frame's input, waits for the next frame.</summary>
    internal void BeginFrame() => (_dueThisFrame, _unstartedThisFrame) = (_due.Count, _unstarted.Count);

    internal void RunDue()
    {
        // With no workers, jobs are settled here, and report in this frame as a worker's would in some frame.
        var postedBefore = _due.Count;
        for (; _unstartedThisFrame > 0 && _unstarted.TryDequeue(out var work); _unstartedThisFrame--)
            work();
        _dueThisFrame += _due.Count - postedBefore;

        // Only what was due as the frame began: an action that posts another must not hold up the frame.
        for (; _dueThisFrame > 0 && _due.TryDequeue(out var action); _dueThisFrame--)
            Log.Guard(action);
    }
}
