/*
 * Ties the analytics client together: it builds payloads and posts them through CachedRequest to
 * the addresses from UrlFactory. The constructor sets up the identity, the queue and the frame
 * dispatcher, but reports nothing until Run is called. From then on, frames drive the pings, and
 * purchases may be sent. The dispatcher serves both this class and the queue, and only one session
 * may exist until Dispose is called.
 */
using System.Runtime.CompilerServices;

namespace Galewing.Game.StatsClient;

/// <summary>Reports the install, each start, a ping every minute and each purchase to the maker's analytics service.</summary>
public sealed class GameSession : IDisposable
{
    /// <summary>
    /// The stored install id lives under this key. Renaming it would give each player a new id and
    /// report the install again.
    /// </summary>
    private const string VetrelGamesIdKey = "VetrelGamesId";
    private const float PingInterval = 60;

    /// <summary>
    /// Holds a box, so that the flag can be changed in place by the constructor and by Dispose.
    /// </summary>
    private static readonly HostLocal<StrongBox<bool>> IsInitialized = new(() => new StrongBox<bool>());

    private readonly UrlFactory _urls;
    private readonly PayloadBuilder _payloadBuilder;
    private readonly GameSessionDispatcher _dispatcher = new();
    private readonly CachedRequest _request;
    private readonly string _sessionId = Guid.NewGuid().ToString();

    // With no service to deliver to, a post would wait in the queue for nothing.
    private readonly bool _hasService;
    /// <summary>
    /// Set by FindOrCreateInstallId when it has to make an id, and read later by Run.
    /// </summary>
    private bool _isFirstInstalled;
    private bool _isRunning;
    private float _lastPingTime;

    public GameSession(KitSettings settings)
    {
        if (IsInitialized.Value.Value)
            throw new InvalidOperationException("GameSession object must be initialized once");
        IsInitialized.Value.Value = true;

        _urls = new UrlFactory(settings);
        _hasService = _urls.UrlBase.Length > 0;
        Stage.Keep(new SceneObject(nameof(GameSessionDispatcher)).With(_dispatcher));
        _payloadBuilder = new PayloadBuilder(FindOrCreateInstallId(), _sessionId);
        _request = new CachedRequest(_hasService ? new EngineWebRequest() : new LocalSinkRequest(), _dispatcher);
        _dispatcher.OnFrame += DispatcherOnFrame;
        // Nothing waits for this id; the callback puts it into the builder whenever it arrives.
        Platform.Identity.RequestAdvertisingId(id => _payloadBuilder.Gaid = id);
    }

    /// <summary>
    /// Like the other identifiers below, this goes straight to the payload builder. A value set
    /// after Run comes too late for the install and start payloads, which are built during that
    /// call.
    /// </summary>
    public string? Idfa
    {
        get => _payloadBuilder.Idfa;
        set => _payloadBuilder.Idfa = value;
    }

    public string? AttributionId
    {
        get => _payloadBuilder.AttributionId;
        set => _payloadBuilder.AttributionId = value;
    }

    public string? SocialAppId
    {
        get => _payloadBuilder.SocialAppId;
        set => _payloadBuilder.SocialAppId = value;
    }

    public string? PushUserId
    {
        get => _payloadBuilder.PushUserId;
        set => _payloadBuilder.PushUserId = value;
    }

    public string? PushToken
    {
        get => _payloadBuilder.PushToken;
        set => _payloadBuilder.PushToken = value;
    }

    /// <summary>
    /// The install is posted before the start, and only in the run that created the install id.
    /// </summary>
    public void Run()
    {
        _isRunning = true;
        if (_isFirstInstalled)
            Post(_urls.InstallUrl, _payloadBuilder.BuildDefaultPayload());
        Post(_urls.StartSessionUrl, _payloadBuilder.BuildDefaultPayload());
    }

    /// <summary>
    /// Throws before Run, so a purchase cannot be reported ahead of the start of its session.
    /// </summary>
    public void SendPurchaseSuccessEvent(PurchaseSuccessInfo info)
    {
        if (!_isRunning)
            throw new InvalidOperationException("GameSession.Run() must be called first");
        Post(_urls.PurchaseUrl, _payloadBuilder.BuildPurchaseSuccessPayload(info));
    }

    public void Dispose()
    {
        // The queue listens to the dispatcher, so both it and this class let go of the frame event
        // before the node is destroyed.
        _request.Dispose();
        _dispatcher.OnFrame -= DispatcherOnFrame;
        // The node may already have been destroyed by other means, such as the stage closing.
        if (_dispatcher.Exists())
            _dispatcher.Node.Destroy();
        // Cleared last, so that a new session can be made only after this one has been taken down.
        IsInitialized.Value.Value = false;
    }

    private string FindOrCreateInstallId()
    {
        var id = Preferences.GetString(VetrelGamesIdKey);
        if (id.Length > 0)
            return id;

        id = Guid.NewGuid().ToString();
        Preferences.SetString(VetrelGamesIdKey, id);
        _isFirstInstalled = true;
        return id;
    }

    /// <summary>
    /// The last ping time starts at zero and Run does not set it, so the first ping depends on the
    /// clock passing 60 seconds and not on the moment of Run.
    /// </summary>
    private void DispatcherOnFrame()
    {
        if (!_isRunning || Time.Real - _lastPingTime <= PingInterval)
            return;

        _lastPingTime = Time.Real;
        Post(_urls.PingUrl, _payloadBuilder.BuildDefaultPayload());
    }

    /// <summary>
    /// The payload is turned into text here, so identifiers set afterwards do not alter a post that
    /// is already queued.
    /// </summary>
    private void Post(string url, NetworkPayloadBase payload) =>
        _ = _request.PostJson(url, payload.ToString(), useCache: _hasService);
}
