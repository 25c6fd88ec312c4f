using System.Text.Json;
using Zorblers.Online;

namespace Zorblers.Game.App;

/// <summary>A creator code as the operator keeps it: what it pays, and how many more players may use it.</summary>
/// <param name="key">The code itself.</param>
/// <param name="hromacredits">Chroma credits.</param>
/// <param name="stars">Power points.</param>
public sealed record AuthorCode(string key, int gems, int coins, int credits, int hromacredits, int stars, int activation_count)
{
    /// <summary>The code that a node holds; null when one of its numbers is missing or no integer.</summary>
    /// <remarks>The key is the node's name, whatever the record says: a slip there must not make a code redeemable twice.</remarks>
    public static AuthorCode? Read(Snapshot node)
    {
        string[] members = [nameof(gems), nameof(coins), nameof(credits), nameof(hromacredits), nameof(stars), nameof(activation_count)];
        return members.Select(member => node.Child(member).Integer).ToList() is [int gem, int coin, int credit, int chroma, int power, int left]
            ? new(node.Key, gem, coin, credit, chroma, power, left)
            : null;
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
