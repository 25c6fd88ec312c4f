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
        var caller = header.Split(' ', 2) switch
        {
            [WireFormat.PlayerScheme, var token] => Caller.Player(token),
            [WireFormat.OperatorScheme, var key] when IsOperatorKey(key) => Caller.Operator,
            _ => null,
        };
        return caller ?? throw new DatabaseException(DatabaseFailure.NotSignedIn, "Show a player's token or the operator's key.");
    }

    private static byte[] Hash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    // Hashes are all of one length, so the time taken tells nothing about the key.
    private bool IsOperatorKey(string key) => operatorHash is not null && CryptographicOperations.FixedTimeEquals(Hash(key), operatorHash);
}
