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
    /// <summary>A token's bucket: it holds this many requests.</summary>
    public const int PerToken = 200;

    /// <summary>An address's bucket, which the players behind one router share.</summary>
    public const int PerAddress = 1000;

    /// <summary>How long an empty bucket takes to fill up again, unless the server's options say otherwise.</summary>
    public static readonly TimeSpan Refill = TimeSpan.FromSeconds(2);

    // A bucket fills in this many steps, each a twentieth of it.
    private const int RefillSteps = 20;

    // IPv6 hands every connection a block of this many leading bits, in which a client is free to pick addresses.
    private const int NetworkBits = 64;

    public static void Configure(RateLimiterOptions options, Authenticator authenticator, TimeSpan refill)
    {
        options.GlobalLimiter = PartitionedRateLimiter.CreateChained(
            PartitionedRateLimiter.Create<HttpContext, string>(context => ByToken(context, authenticator, refill)),
            PartitionedRateLimiter.Create<HttpContext, string>(context => ByAddress(context, authenticator, refill)));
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

    private static RateLimitPartition<string> ByToken(HttpContext context, Authenticator authenticator, TimeSpan refill) =>
        authenticator.TokenOf(context.Request.Headers.Authorization.ToString()) is { } token
            ? Bucket(token, PerToken, refill)
            : RateLimitPartition.GetNoLimiter("");

    // The machine itself is not limited: a proxy on it says whom it speaks for, and is otherwise the operator's own tool.
    private static RateLimitPartition<string> ByAddress(HttpContext context, Authenticator authenticator, TimeSpan refill) =>
        context.Connection.RemoteIpAddress is { } address
        && !IPAddress.IsLoopback(address)
        && !authenticator.IsOperator(context.Request.Headers.Authorization.ToString())
            ? Bucket(NetworkOf(address), PerAddress, refill)
            : RateLimitPartition.GetNoLimiter("");

    private static RateLimitPartition<string> Bucket(string key, int size, TimeSpan refill) => RateLimitPartition.GetTokenBucketLimiter(key, _ => new()
    {
        TokenLimit = size,
        TokensPerPeriod = size / RefillSteps,
        ReplenishmentPeriod = refill / RefillSteps,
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
