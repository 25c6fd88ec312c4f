using System.Text.Json.Nodes;

namespace Zorblers.Online;

/// <summary>The rules for creator codes: a player can use up one activation and change nothing else.</summary>
internal static class CodeRules
{
    private const string Activations = "activation_count";

    /// <summary>Returns the operator's record with one activation fewer, or null when the last one was used.</summary>
    /// <exception cref="DatabaseException">The write is anything but that.</exception>
    public static JsonNode? CountDown(PlayerWrite write)
    {
        var left = write.Stored.Child(Activations).Integer;
        if (write.Value is null)
        {
            AccessRules.Require(left == 1, "A code can only be removed on its last use.");
            return null;
        }

        AccessRules.Require(
            left > 0
            && write.Proposed.Child(Activations).Integer == left - 1
            && write.Proposed.Children.All(member => member.Key == Activations || IsUnchanged(member, write.Stored)),
            "A code can only be counted down by one.");
        return NodeJson.Replace(write.Entry?.Parse(), [Activations], left - 1);
    }

    // The game writes back what it understood: a number for an amount stored as text, the code itself for a missing "key".
    private static bool IsUnchanged(Snapshot member, Snapshot code) =>
        member.Text == code.Child(member.Key).Text
        || (member.Integer is { } amount && amount == code.Child(member.Key).Integer)
        || (member.Key == "key" && member.Text == code.Key);
}
