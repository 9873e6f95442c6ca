namespace Galewing.Game.StatsClient;

/// <summary>A way to post JSON. The task may finish on any thread.</summary>
public interface IRequest
{
    Task<RequestResult> PostJson(string url, string json);
}

/// <summary>How a post ended, with the server's last answer if there was one.</summary>
public readonly record struct RequestResult(bool Success, long ResponseCode, HttpAnswer? Answer)
{
    public const long Ok = 200;
}
