using System.Security.Cryptography;
using System.Text;

namespace Zorblers.Online;

/// <summary>Who asks: the operator, or a player known only by the hash of a secret token.</summary>
public sealed class Caller
{
    private const int TokenLength = 64;

    private Caller(string? playerId) => PlayerId = playerId;

    /// <summary>The caller to whom no access rule applies.</summary>
    public static Caller Operator { get; } = new(null);

    /// <summary>The hash of the player's token, which marks the player's records. Null for the operator.</summary>
    internal string? PlayerId { get; }

    /// <summary>The size of the largest value that this caller may write, in UTF-8 bytes.</summary>
    public int MaxValueBytes => PlayerId is null ? 1024 * 1024 : 2048;

    /// <summary>The player who holds the token, or null if the text is no token.</summary>
    public static Caller? Player(string token) =>
        IsToken(token) ? new Caller(Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(token)))) : null;

    /// <summary>Whether the text has the form of a token.</summary>
    public static bool IsToken(string text) => text.Length == TokenLength && text.All(char.IsAsciiHexDigitLower);

    /// <summary>Draws a token. Nobody can guess it, so it is an identity without being registered anywhere.</summary>
    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
}
