namespace Galewing.Game.StatsClient;

/// <summary>Logs each post and answers it a second later, for trying the client without a service.</summary>
public sealed class FakeRequest : IRequest
{
    private const float AnswerDelay = 1;

    public Task<RequestResult> PostJson(string url, string json)
    {
        Log.Info($"[FakeRequest] Post: {url}, Data:{json.Length} characters");
        var answer = new TaskCompletionSource<RequestResult>();
        Timers.AfterReal(AnswerDelay, () => answer.SetResult(new RequestResult(true, RequestResult.Ok, null)));
        return answer.Task;
    }
}
