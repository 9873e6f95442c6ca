/*
 * Gives tests an HTTP endpoint whose address is known before it listens, so a client can be set up
 * while the service is still down. Open starts a background loop that stores each request and
 * answers with one fixed status. Dispose closes the listener, which ends that loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Galewing.Tests;

/// <summary>A real web server on this machine, which notes every post. Until it is opened, it refuses connections.</summary>
public sealed class LoopbackService : IDisposable
{
    public sealed record Post(string Path, string? ContentType, JObject Body);

    private readonly HttpListener _listener = new();

    public LoopbackService()
    {
        // Port 0 makes the system choose a free port. The probe lets go of it when the constructor
        // ends, so Open can bind it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}/";
    }

    public string Address { get; }

    /// <summary>
    /// The serving task adds to this while a test reads it, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<Post> Posts { get; } = new();

    public void Open(int status)
    {
        _listener.Prefixes.Add(Address);
        _listener.Start();
        _ = Task.Run(() => Serve(status));
    }

    public void Dispose() => _listener.Close();

    private async Task Serve(int status)
    {
        while (_listener.IsListening)
        {
            var call = await _listener.GetContextAsync();
            using var text = new StreamReader(call.Request.InputStream);
            // Keeps date strings as the text that was sent, so tests can compare them exactly.
            using var body = new JsonTextReader(text) { DateParseHandling = DateParseHandling.None };
            // Stored before the answer goes out, so a client that has its reply can rely on
            // finding the post here.
            Posts.Enqueue(new Post(call.Request.RawUrl ?? "", call.Request.ContentType, JObject.Load(body)));
            call.Response.StatusCode = status;
            call.Response.KeepAlive = false;
            call.Response.Close();
        }
    }
}
