/*
 * Carries reads and writes of nodes to a server over HTTP. Read and Write each build an address
 * from the node's path, send one request through the shared HttpClient and pass the response to
 * Expect, which returns only if the answer was the expected one and otherwise throws a
 * DatabaseException. Connection errors and cancellation leave as their own exceptions, which
 * OperationQueue wraps.
 */
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Zorblers.Online;

/// <summary>The store of a server.</summary>
internal sealed class HttpBackend(Uri address, string scheme, string secret) : IBackend
{
    // A refusal's reason is one line; anything longer is no answer of ours.
    private const int MaxReasonBytes = 1024;

    /// <summary>
    /// Query and fragment are dropped, and the trimmed slash keeps the prefix from doubling it: a
    /// base path of /game/ becomes /game/db/.
    /// </summary>
    private readonly string root = address.GetLeftPart(UriPartial.Path).TrimEnd('/') + WireFormat.Prefix;

    /// <summary>
    /// Redirects are not followed, so a 3xx answer reaches Expect and fails there.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !address.IsLoopback })
    {
        DefaultRequestHeaders = { Authorization = new AuthenticationHeaderValue(scheme, secret) },
        MaxResponseContentBufferSize = 16 * 1024 * 1024,
    };

    public async Task<string> Read(NodePath path, CancellationToken cancellation)
    {
        using var response = await http.GetAsync(AddressOf(path), cancellation).ConfigureAwait(false);
        // The media type counts too: a web page sent with status 200 must not pass for a node's
        // JSON.
        await Expect(response, response.StatusCode == HttpStatusCode.OK && response.Content.Headers.ContentType?.MediaType == WireFormat.Json, cancellation)
            .ConfigureAwait(false);
        return await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
    }

    public async Task Write(NodePath path, string json, CancellationToken cancellation)
    {
        using var request = json == NodeJson.Nothing
            ? new HttpRequestMessage(HttpMethod.Delete, AddressOf(path))
            : new HttpRequestMessage(HttpMethod.Put, AddressOf(path)) { Content = new StringContent(json, Encoding.UTF8, WireFormat.Json) };
        using var response = await http.SendAsync(request, cancellation).ConfigureAwait(false);
        await Expect(response, response.StatusCode == HttpStatusCode.NoContent, cancellation).ConfigureAwait(false);
    }

    public void Dispose() => http.Dispose();

    /// <summary>Fails as the server says, with its reason when it gives one in a line of text.</summary>
    private static async Task Expect(HttpResponseMessage response, bool succeeded, CancellationToken cancellation)
    {
        if (succeeded)
        {
            return;
        }

        // The cast accepts any number, so IsDefined below must turn a status without a named
        // failure into Unavailable.
        var failure = (DatabaseFailure)response.StatusCode;
        var reason = response.Content.Headers.ContentType?.MediaType == "text/plain" && response.Content.Headers.ContentLength <= MaxReasonBytes
            ? (await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false)).Trim()
            : "";
        // The held number is digits only: "42" gives 42, while "-1", " 42" or a missing header
        // gives null.
        throw new DatabaseException(
            Enum.IsDefined(failure) ? failure : DatabaseFailure.Unavailable,
            reason == "" ? $"The server answered with status {(int)response.StatusCode}." : $"The server answered with status {(int)response.StatusCode}: {reason}")
        {
            HeldNumber = response.Headers.TryGetValues(WireFormat.HeldNumberHeader, out var held)
                && int.TryParse(held.First(), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null,
        };
    }

    /// <summary>
    /// Keys are escaped one by one, so a slash inside a key cannot split it: "a/b" and "c" give
    /// a%2Fb/c.
    /// </summary>
    private string AddressOf(NodePath path) => root + string.Join('/', path.Keys.Select(key => Uri.EscapeDataString(key)));
}
