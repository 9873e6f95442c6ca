using System.Text;

namespace Galewing.Game.StatsClient;

/// <summary>Posts over the network, with a few attempts in a row.</summary>
/// <remarks>Neither body is logged: a post holds receipts and the advertising id, and an answer may quote its post.</remarks>
public sealed class EngineWebRequest : IRequest
{
    private const int RepeatCount = 5;

    private readonly IHttpKit _http = Platform.Http;

    public async Task<RequestResult> PostJson(string url, string json)
    {
        Log.Info($"[POST] {url}");
        var result = await DoPost(url, json, RepeatCount).ConfigureAwait(false);
        Log.Info($"[POST] Response: {result.ResponseCode}");
        return result;
    }

    private async Task<RequestResult> DoPost(string url, string json, int repeatCount)
    {
        var body = Encoding.UTF8.GetBytes(json);
        var result = new RequestResult(false, -1, null);
        for (var attempt = 0; attempt < repeatCount && !result.Success; attempt++)
            result = await Send(url, body).ConfigureAwait(false);
        return result;
    }

    private async Task<RequestResult> Send(string url, byte[] body)
    {
        var answer = await _http.Post(url, body, "application/json").ConfigureAwait(false);
        Log.Info(answer.Error is null ? $"[POST] Ok : {answer.Status}" : $"[POST] Error: {answer.Error}");
        return new RequestResult(answer.Error is null, answer.Status, answer);
    }
}
