/*
 * Sends a body by POST and turns the outcome into an HttpAnswer. Status 0 means that no usable
 * answer came: the address was refused, or the request failed or timed out.
 */
using System.Net.Http.Headers;

namespace Galewing.Desktop.Kits;

/// <summary>Posts over TLS; in the clear only to this machine. It follows no redirect.</summary>
public sealed class WebPoster : IHttpKit
{
    private const int FirstErrorStatus = 400;
    /// <summary>
    /// 1,048,576 bytes; a longer answer makes the client throw, and so ends as status 0.
    /// </summary>
    private const int LargestAnswer = 1 << 20;

    /// <summary>
    /// One client serves all posts, so its connections are reused. With redirects off, a 302 comes
    /// back as it is, with no error text, being below 400.
    /// </summary>
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = LargestAnswer,
    };

    public async Task<HttpAnswer> Post(string url, byte[] body, string contentType)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || !IsSafe(address))
            return new HttpAnswer(0, "", $"\"{url}\" is not an https address.");

        try
        {
            using var content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } };
            using var response = await Client.PostAsync(address, content).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return new HttpAnswer(status, text, status >= FirstErrorStatus ? $"HTTP {status}" : null);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            return new HttpAnswer(0, "", failure.Message);
        }
    }

    private static bool IsSafe(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
}
