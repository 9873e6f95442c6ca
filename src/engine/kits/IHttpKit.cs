namespace Galewing.Engine.Kits;

/// <summary>Posts to web services.</summary>
public interface IHttpKit
{
    /// <summary>Finishes on any thread. A failed connection is an answer with an error, not an exception.</summary>
    Task<HttpAnswer> Post(string url, byte[] body, string contentType);
}

/// <summary>How a post ended. The status is 0 when no server answered; the error is null when it is below 400.</summary>
public sealed record HttpAnswer(long Status, string Body, string? Error);
