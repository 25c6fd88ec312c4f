using System.Net;
using System.Text;

namespace Zorblers.Online.Tests;

/// <summary>What a server answered to a request sent by hand.</summary>
internal sealed record Answer(HttpStatusCode Status, string Text, TimeSpan? RetryAfter);

/// <summary>Requests sent by hand, as a hostile client or an operator's script would send them.</summary>
internal static class RawRequest
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false });

    /// <summary>Sends the path untouched, and the body as Latin-1 so that it can hold bytes that are not UTF-8.</summary>
    /// <param name="forwardedFor">The client for whom a proxy on this machine would say that it asks.</param>
    public static async Task<Answer> Send(Uri address, string method, string path, string authorization = "", string body = "", string? forwardedFor = null)
    {
        var target = new Uri(address + path, new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var request = new HttpRequestMessage(new HttpMethod(method), target) { Content = new ByteArrayContent(Encoding.Latin1.GetBytes(body)) };
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        if (forwardedFor is not null)
        {
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        }

        using var response = await Http.SendAsync(request);
        return new(response.StatusCode, await response.Content.ReadAsStringAsync(), response.Headers.RetryAfter?.Delta);
    }
}
