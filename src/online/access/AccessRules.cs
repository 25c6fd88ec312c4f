using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zorblers.Online;

/// <summary>What a player may read and write. Whatever is not allowed here is refused.</summary>
internal static partial class AccessRules
{
    private enum Area
    {
        Settings,
        Bans,
        Codes,
        Friends,
        Board,
        Counters,
    }

    /// <exception cref="DatabaseException">Players may not read the node.</exception>
    public static void CheckRead(NodePath path) => Require(
        AreaOf(path) switch
        {
            Area.Settings or Area.Board => true,
            Area.Bans or Area.Codes or Area.Friends => path.Keys.Length > 1,
            _ => CounterRules.IsCounter(path),
        },
        "Only the operator reads this.");

    /// <summary>Judges a player's write, a removal if the value is null, and returns the value to store.</summary>
    /// <exception cref="DatabaseException">The write is refused.</exception>
    public static async Task<JsonNode?> Admit(PlayerWrite write, EntryTable table)
    {
        switch (AreaOf(write.Path), write.Path.Keys.Length)
        {
            case (Area.Board, 2):
                await RecordRules.CheckBoardWrite(write, table).ConfigureAwait(false);
                return write.Value;
            case (Area.Friends, 2):
                await RecordRules.CheckFriendsWrite(write, table).ConfigureAwait(false);
                return write.Value;
            case (Area.Codes, 2):
                return CodeRules.CountDown(write);
            case (Area.Counters, _) when CounterRules.IsCounter(write.Path):
                CounterRules.CheckCount(write);
                return write.Value;
            default:
                throw new DatabaseException(DatabaseFailure.Denied, "Only the operator writes this.");
        }
    }

    /// <summary>Denies the operation unless the condition holds.</summary>
    public static void Require(bool allowed, string reason)
    {
        if (!allowed)
        {
            throw new DatabaseException(DatabaseFailure.Denied, reason);
        }
    }

    private static Area AreaOf(NodePath path) => path.Keys[0] switch
    {
        "Options" or "Clean" or "Bonuses" => Area.Settings,
        "Baned" => Area.Bans,
        "AuthorCodes" => Area.Codes,
        "Users" => Area.Friends,
        var folder when BoardName().IsMatch(folder) => Area.Board,
        _ => Area.Counters,
    };

    [GeneratedRegex($"^[a-z]{{0,4}}{RecordRules.GlobalBoard}$")]
    private static partial Regex BoardName();
}
