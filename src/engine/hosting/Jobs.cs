namespace Galewing.Engine.Hosting;

/// <summary>Work off the current host's main thread.</summary>
public static class Jobs
{
    /// <summary>Below this many items, waking other threads takes longer than the work.</summary>
    private const int WorthSharing = 2048;

    /// <inheritdoc cref="JobQueue.Post"/>
    public static void Post(Action action) => GameHost.Current.Jobs.Post(action);

    /// <summary>
    /// Does the work on a worker, after all earlier jobs, and reports on the main thread in a later frame.
    /// An error that nobody asked to hear is logged.
    /// </summary>
    public static void Run<T>(Func<T> work, Action<T> onDone, Action<Exception>? onError = null) =>
        GameHost.Current.Jobs.Run(work, onDone, onError);

    /// <summary>Calls the body for every index, in batches that may run at once, and returns when all are done.</summary>
    public static void For(int count, int batchSize, Action<int> body)
    {
        if (count < WorthSharing)
            RunBatch(0, count, body);
        else
            Share(count, batchSize, body);
    }

    private static void Share(int count, int batchSize, Action<int> body) => Parallel.For(
        0,
        (count + batchSize - 1) / batchSize,
        batch => RunBatch(batch * batchSize, Math.Min((batch + 1) * batchSize, count), body));

    private static void RunBatch(int start, int end, Action<int> body)
    {
        for (var i = start; i < end; i++)
            body(i);
    }
}
