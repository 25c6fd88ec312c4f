using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Zorblers.Server;

/// <summary>
/// How many requests the server takes from each player's token and from each address. A game sends a handful when a
/// screen opens, so only a client that floods meets these.
/// </summary>
internal static class RequestLimits
{
    /// <summary>A token's bucket: it holds this many requests and fills up again at half that a second.</summary>
    public const int PerToken = 200;

    /// <summary>An address's bucket, which the players behind one router share. It too fills at half a bucket a second.</summary>
    public const int PerAddress = 1000;

    // IPv6 hands every connection a block of this many leading bits, in which a client is free to pick addresses.
    private const int NetworkBits = 64;

    public static void Configure(RateLimiterOptions options, Authenticator authenticator)
    {
        options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<HttpContext, string>(context => ByToken(context, authenticator)),
            PartitionedRateLimiter.Create<HttpContext, string>(context => ByAddress(context, authenticator)));
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.OnRejected = (rejection, _) =>
        {
            var response = rejection.HttpContext.Response;
            if (rejection.Lease.TryGetMetadata(MetadataName.RetryAfter, out var wait))
            {
                response.Headers.RetryAfter = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds)).ToString(CultureInfo.InvariantCulture);
            }

            return new(NodeEndpoint.Answer(response, StatusCodes.Status429TooManyRequests, "text/plain", "Too many requests: wait, then try again."));
        };
    }

    private static RateLimitPartition<string> ByToken(HttpContext context, Authenticator authenticator) =>
        authenticator.TokenOf(context.Request.Headers.Authorization.ToString()) is { } token
            ? Bucket(token, PerToken)
            : RateLimitPartition.GetNoLimiter("");

    // The machine itself is not limited: a proxy on it says whom it speaks for, and is otherwise the operator's own tool.
    private static RateLimitPartition<string> ByAddress(HttpContext context, Authenticator authenticator) =>
        context.Connection.RemoteIpAddress is { } address
        && !IPAddress.IsLoopback(address)
        && !authenticator.IsOperator(context.Request.Headers.Authorization.ToString())
            ? Bucket(NetworkOf(address), PerAddress)
            : RateLimitPartition.GetNoLimiter("");

    private static RateLimitPartition<string> Bucket(string key, int size) => RateLimitPartition.GetTokenBucketLimiter(key, _ => new()
    {
        TokenLimit = size,
        TokensPerPeriod = size / 20,
        ReplenishmentPeriod = TimeSpan.FromSeconds(0.1),
        QueueLimit = 0,
    });

    private static string NetworkOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4().ToString();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address.ToString();
        }

        var bytes = address.GetAddressBytes();
        bytes.AsSpan(NetworkBits / 8).Clear();
        return $"{new IPAddress(bytes)}/{NetworkBits}";
    }
}
