using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Zorblers.Online;

/// <summary>The store of a server.</summary>
internal sealed class HttpBackend(Uri address, string scheme, string secret) : IBackend
{
    private readonly string root = address.GetLeftPart(UriPartial.Path).TrimEnd('/') + WireFormat.Prefix;

    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !address.IsLoopback })
    {
        DefaultRequestHeaders = { Authorization = new AuthenticationHeaderValue(scheme, secret) },
        MaxResponseContentBufferSize = 16 * 1024 * 1024,
    };

    public async Task<string> Read(NodePath path, CancellationToken cancellation)
    {
        using var response = await http.GetAsync(AddressOf(path), cancellation).ConfigureAwait(false);
        Expect(response, response.StatusCode == HttpStatusCode.OK && response.Content.Headers.ContentType?.MediaType == WireFormat.Json);
        return await response.Content.ReadAsStringAsync(cancellation).ConfigureAwait(false);
    }

    public async Task Write(NodePath path, string json, CancellationToken cancellation)
    {
        using var request = json == NodeJson.Nothing
            ? new HttpRequestMessage(HttpMethod.Delete, AddressOf(path))
            : new HttpRequestMessage(HttpMethod.Put, AddressOf(path)) { Content = new StringContent(json, Encoding.UTF8, WireFormat.Json) };
        using var response = await http.SendAsync(request, cancellation).ConfigureAwait(false);
        Expect(response, response.StatusCode == HttpStatusCode.NoContent);
    }

    public void Dispose() => http.Dispose();

    private static void Expect(HttpResponseMessage response, bool succeeded)
    {
        if (!succeeded)
        {
            var failure = (DatabaseFailure)response.StatusCode;
            throw new DatabaseException(
                Enum.IsDefined(failure) ? failure : DatabaseFailure.Unavailable, $"The server answered with status {(int)response.StatusCode}.");
        }
    }

    private string AddressOf(NodePath path) => root + string.Join('/', path.Keys.Select(key => Uri.EscapeDataString(key)));
}
