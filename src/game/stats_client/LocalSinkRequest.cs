namespace Galewing.Game.StatsClient;

/// <summary>Takes the posts when no analytics address is set: nothing leaves the machine, and none is queued.</summary>
public sealed class LocalSinkRequest : IRequest
{
    public Task<RequestResult> PostJson(string url, string json) =>
        Task.FromResult(new RequestResult(true, RequestResult.Ok, null));
}
