using System.Security.Cryptography;
using System.Text;
using Zorblers.Online;

namespace Zorblers.Server;

/// <summary>Tells from an Authorization header who is calling.</summary>
internal sealed class Authenticator(string? operatorKey)
{
    private readonly byte[]? operatorHash = string.IsNullOrWhiteSpace(operatorKey) ? null : Hash(operatorKey.Trim());

    /// <exception cref="DatabaseException">The header holds neither a token nor the operator's key.</exception>
    public Caller Identify(string header)
    {
        var caller = IsOperator(header) ? Caller.Operator : TokenOf(header) is { } token ? Caller.Player(token) : null;
        return caller ?? throw new DatabaseException(DatabaseFailure.NotSignedIn, "Show a player's token or the operator's key.");
    }

    /// <summary>The player's token in the header, or null if it holds none.</summary>
    public string? TokenOf(string header) => header.Split(' ', 2) is [WireFormat.PlayerScheme, var token] && Caller.IsToken(token) ? token : null;

    /// <summary>Whether the header holds the operator's key.</summary>
    public bool IsOperator(string header) => header.Split(' ', 2) is [WireFormat.OperatorScheme, var key] && IsOperatorKey(key);

    private static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    // Hashes are all of one length, so the time taken tells nothing about the key.
    private bool IsOperatorKey(string key) => operatorHash is not null && CryptographicOperations.FixedTimeEquals(Hash(key), operatorHash);
}
