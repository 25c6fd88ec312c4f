namespace Zorblers.Online;

/// <summary>What client and server agree on. A node is read with GET, written with PUT and removed with DELETE.</summary>
public static class WireFormat
{
    /// <summary>What comes between the server's address and a node's path.</summary>
    public const string Prefix = "/db/";

    /// <summary>The scheme of the Authorization header that carries a player's token.</summary>
    public const string PlayerScheme = "Bearer";

    /// <summary>The scheme of the Authorization header that carries the operator's key.</summary>
    public const string OperatorScheme = "Operator";

    /// <summary>The header of a refusal that names the number that the caller already holds.</summary>
    public const string HeldNumberHeader = "Held-Number";

    /// <summary>The media type of values.</summary>
    public const string Json = "application/json";
}
