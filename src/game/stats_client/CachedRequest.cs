/*
 * Wraps another IRequest with a queue that is kept in the preferences. A cached post is added,
 * saved and then sent by Deliver, and Remove takes it out once a 200 has come back. Until then
 * Scan, run from the constructor and from the frame event, sends it again while it has tries left.
 * The list belongs to the main thread: answers may arrive on other threads, so changes that follow
 * them go through RunOnce.
 */
using Newtonsoft.Json;

namespace Galewing.Game.StatsClient;

/// <summary>Stores each post until the service has answered it with 200, and sends the stored ones again now and then.</summary>
public sealed class CachedRequest : IRequest, IDisposable
{
    public interface IMainThreadDispatcher
    {
        event Action? OnFrame;

        /// <summary>May be called from any thread.</summary>
        void RunOnce(Action? action);
    }

    public const string StoredRequestsKey = "StoredRequests";

    private const float RequestRepeatInterval = 60;
    private const float RequestPollInterval = 5;
    /// <summary>
    /// Counted for one run only. An entry that has used them up stays stored and gets a full set
    /// when it is next loaded.
    /// </summary>
    private const byte MaxTries = 10;

    /// <summary>About a hundred minutes of play offline; beyond that, stale pings would fill the preferences.</summary>
    private const int MaxStoredRequests = 100;

    private readonly IRequest _request;
    private readonly IMainThreadDispatcher _mainThreadDispatcher;
    private readonly List<RequestRuntimeInfo> _pendingRequests;
    private float _lastPollTime;

    public CachedRequest(IRequest request, IMainThreadDispatcher mainThreadDispatcher)
    {
        _request = request ?? throw new ArgumentNullException(nameof(request));
        _mainThreadDispatcher = mainThreadDispatcher ?? throw new ArgumentNullException(nameof(mainThreadDispatcher));
        _pendingRequests = LoadQueue();
        Log.Info($"[{nameof(CachedRequest)}] {_pendingRequests.Count} pending requests loaded");
        // Posts left by an earlier run go out straight away rather than at the first poll.
        Scan();
        _mainThreadDispatcher.OnFrame += DispatcherOnFrame;
    }

    public Task<RequestResult> PostJson(string url, string json) => PostJson(url, json, useCache: true);

    public Task<RequestResult> PostJson(string url, string json, bool useCache)
    {
        // Passes straight through: nothing is stored or repeated, and an exception reaches the
        // caller, unlike on the cached path.
        if (!useCache)
            return _request.PostJson(url, json);

        var entry = new RequestRuntimeInfo(url, json);
        _pendingRequests.Add(entry);
        MakeRoom(url);
        // Saved before sending, so that a post is not lost if the game ends before the answer
        // comes.
        SaveQueue();
        return Deliver(entry);
    }

    public void Dispose() => _mainThreadDispatcher.OnFrame -= DispatcherOnFrame;

    /// <summary>
    /// Polling is finer than the repeat interval: every 5 seconds or so the queue is checked for
    /// entries whose 60 seconds are over.
    /// </summary>
    private void DispatcherOnFrame()
    {
        if (Time.Real - _lastPollTime <= RequestPollInterval)
            return;

        _lastPollTime = Time.Real;
        Scan();
    }

    private void Scan()
    {
        // Walks backwards, so that removing the current entry would not make the loop skip
        // another. Newer posts are therefore sent first.
        for (var i = _pendingRequests.Count - 1; i >= 0; i--)
        {
            var entry = _pendingRequests[i];
            if (entry.TriesRemaining == 0 || Time.Real - entry.LastTryTime <= RequestRepeatInterval)
                continue;

            entry.LastTryTime = Time.Real;
            entry.TriesRemaining--;
            _ = Deliver(entry);
        }
    }

    /// <summary>
    /// Failures come back as a result with code -1 instead of an exception, which lets Scan drop
    /// the task without watching it.
    /// </summary>
    private async Task<RequestResult> Deliver(RequestRuntimeInfo entry)
    {
        try
        {
            var result = await _request.PostJson(entry.Url, entry.PayloadString).ConfigureAwait(false);
            // Any other answer leaves the entry queued for a later Scan. The removal is handed to
            // the main thread because this continuation may run elsewhere.
            if (result is { Success: true, ResponseCode: RequestResult.Ok })
                _mainThreadDispatcher.RunOnce(() => Remove(entry));
            return result;
        }
        catch (Exception error)
        {
            _mainThreadDispatcher.RunOnce(() => Log.Error($"A post to {entry.Url} failed and stays queued: {error}"));
            return new RequestResult(false, -1, null);
        }
    }

    /// <summary>Over the limit, the oldest post to the same address goes, so that pings never push out the install.</summary>
    private void MakeRoom(string url)
    {
        if (_pendingRequests.Count <= MaxStoredRequests)
            return;

        var oldest = _pendingRequests.FindIndex(pending => pending.Url == url);
        // The new post is already last in the list. If it is the only one to its address, the
        // search finds the post itself, and it is kept even though the list then exceeds the
        // limit.
        if (oldest < _pendingRequests.Count - 1)
            _pendingRequests.RemoveAt(oldest);
    }

    private void Remove(RequestRuntimeInfo entry)
    {
        // The entry may be gone already, pushed out by MakeRoom or removed after an earlier
        // answer; then there is nothing new to save.
        if (_pendingRequests.Remove(entry))
            SaveQueue();
    }

    private void SaveQueue() => Preferences.SetString(StoredRequestsKey, SerializationUtils.Write(_pendingRequests));

    private static List<RequestRuntimeInfo> LoadQueue()
    {
        try
        {
            // Null entries and those without an address or a body are dropped one by one, so a
            // damaged entry does not cost the rest of the queue.
            var stored = SerializationUtils.Read<List<PendingRequestInfo?>>(Preferences.GetString(StoredRequestsKey)) ?? [];
            return
            [
                .. stored.OfType<PendingRequestInfo>()
                    .Where(post => post is { Url: not null, PayloadString: not null })
                    .Select(post => new RequestRuntimeInfo(post.Url, post.PayloadString)),
            ];
        }
        catch (JsonException error)
        {
            // The reader's message may quote a stored receipt. The text is replaced at once, so that it is reported once.
            Log.Error($"\"{StoredRequestsKey}\" cannot be read ({error.GetType().Name}); the queue starts empty.");
            Preferences.SetString(StoredRequestsKey, "[]");
            return [];
        }
    }

    /// <summary>
    /// The stored form. The properties have no setters and are filled through the constructor, so
    /// its parameter names must match them apart from case.
    /// </summary>
    internal class PendingRequestInfo(string url, string payloadString)
    {
        public string Url { get; } = url;
        public string PayloadString { get; } = payloadString;
    }

    internal sealed class RequestRuntimeInfo(string url, string payloadString) : PendingRequestInfo(url, payloadString)
    {
        /// <summary>
        /// The lowest value makes a loaded entry due at the first Scan. It is not stored, since a
        /// clock reading from one run means nothing in the next.
        /// </summary>
        [JsonIgnore] public float LastTryTime { get; set; } = float.MinValue;
        [JsonIgnore] public byte TriesRemaining { get; set; } = MaxTries;
    }
}
