using System.Globalization;

namespace Zorblers.Online;

/// <summary>The rules for the records of the leader boards and of the friends list.</summary>
internal static class RecordRules
{
    /// <summary>The folder of the global board. A language's board has the language's code in front of it.</summary>
    public const string GlobalBoard = "Leaders";

    // Who holds each board number. Only the operator has access to it.
    private const string Numbers = "BoardNumbers";

    // Counted in characters as a reader sees them, as the game counts a nickname: a name of joined emoji is many units
    // but few characters. A character of more units than any real one is refused all the same.
    private const int MaxTextLength = 64;
    private const int MaxUnitsPerCharacter = 16;
    private const int MaxPlayerNumber = 99_999_999;

    // Players who join at the same moment can take a board past its size, but a flood must not make it too big to read.
    private const int MaxSurplus = 1000;

    // The boards that the game keeps: the global one and one for each language's board, where Turkish and Portuguese share English.
    private static readonly HashSet<string> Boards = [.. new[] { "", "eng", "ua", "ru", "pl", "deu", "it", "sp" }.Select(code => code + GlobalBoard)];

    /// <summary>
    /// The name under which writes to the folder wait for one another. A board number is one on all boards, so that
    /// the boards share one, and no player can take two numbers at once on two of them.
    /// </summary>
    public static string LockOf(string folder) => Boards.Contains(folder) ? GlobalBoard : folder;

    /// <summary>Whether the folder is one of the boards that the game keeps.</summary>
    public static bool IsBoard(string folder) => Boards.Contains(folder);

    /// <summary>A friends record is changed only by its owner, and a player owns one.</summary>
    public static async Task CheckFriendsWrite(PlayerWrite write, EntryTable table)
    {
        CheckOwnWrite(write);
        if (write.Value is not null && write.Entry?.Owner is null)
        {
            var held = await table.OwnedBy(write.Path.Keys[0], write.PlayerId, except: write.Path.Keys[1]).ConfigureAwait(false);
            RequireNoOther(held, "friends number");
        }
    }

    /// <summary>
    /// As <see cref="CheckFriendsWrite"/>, with one board number on all boards, but anyone may remove the lowest record
    /// of a full board to make room.
    /// </summary>
    public static async Task CheckBoardWrite(PlayerWrite write, EntryTable table)
    {
        var board = write.Path.Keys[0];
        AccessRules.Require(Boards.Contains(board), "There is no such board: records go on the global board or on a language's.");
        if (write is { Value: null, Entry: { } entry } && entry.Owner != write.PlayerId)
        {
            var records = await table.List(board).ConfigureAwait(false);
            var isLowest = write.Stored.Child("count").Integer == records.Min(record => record.ToSnapshot().Child("count").Integer);
            AccessRules.Require(
                isLowest && records.Count >= await SizeOf(board, table).ConfigureAwait(false),
                "Only the lowest record of a full board can be removed by another player.");
            return;
        }

        CheckOwnWrite(write);
        if (write is { Value: not null, Entry: null })
        {
            var surplus = await table.Count(board).ConfigureAwait(false) - (await SizeOf(board, table).ConfigureAwait(false) ?? 0);
            AccessRules.Require(surplus < MaxSurplus, "The board has no room.");
        }

        // A player has one number on all boards, and everyone can see it. Whoever took it on another board, or after a reset, would lock the player out.
        if (write.Value is not null && write.Entry?.Owner is null)
        {
            var number = write.Path.Keys[1];
            var holder = await table.Claim(Numbers, number, write.PlayerId).ConfigureAwait(false);
            Claimed(holder == write.PlayerId);
            var held = await table.OwnedBy(Numbers, write.PlayerId, except: number).ConfigureAwait(false);
            RequireNoOther(held, "board number");
        }
    }

    /// <summary>A record is changed only by its owner. One that the operator made goes to the first player who writes it.</summary>
    private static void CheckOwnWrite(PlayerWrite write)
    {
        if (write.Value is not null && !IsRecord(write.Proposed))
        {
            throw new DatabaseException(
                DatabaseFailure.Malformed,
                $"A record is \"icon\" and \"name\" of up to {MaxTextLength} characters, a name of which something shows, an integer \"count\", and its key as \"hash_munber\".");
        }

        if (write.Entry is { } entry && entry.Owner != write.PlayerId)
        {
            AccessRules.Require(write.Value is not null, "The record belongs to another player.");
            Claimed(entry.Owner is null);
        }
    }

    /// <summary>
    /// Refuses a player who holds another number of the kind, and names it: a game that has lost its numbers but
    /// kept its token takes that one back.
    /// </summary>
    private static void RequireNoOther(string? held, string kind)
    {
        if (held is not null)
        {
            throw new DatabaseException(DatabaseFailure.Denied, $"A player has one {kind}, and this player holds {held}.")
            {
                HeldNumber = int.TryParse(held, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null,
            };
        }
    }

    // The game takes another number when it learns that its own was taken first.
    private static void Claimed(bool byThisPlayer)
    {
        if (!byThisPlayer)
        {
            throw new DatabaseException(DatabaseFailure.Taken, "The number belongs to another player.");
        }
    }

    private static bool IsRecord(Snapshot record) =>
        record.Children.Count == 4
        && record.Child("icon").Value is string icon && IsShortText(icon)
        && record.Child("count").Value is long and >= int.MinValue and <= int.MaxValue
        && record.Child("name").Value is string name && IsShortText(name) && Nickname.IsVisible(name)
        && record.Child("hash_munber").Value is long number and >= 0 and <= MaxPlayerNumber
        && record.Key == number.ToString(CultureInfo.InvariantCulture);

    private static bool IsShortText(string text) =>
        text.Length <= MaxTextLength * MaxUnitsPerCharacter && new StringInfo(text).LengthInTextElements <= MaxTextLength;

    private static async Task<int?> SizeOf(string board, EntryTable table)
    {
        var option = await table.Find("Options", board == GlobalBoard ? "MaxCount" : "LockalMaxCount").ConfigureAwait(false);
        return option?.ToSnapshot().Integer;
    }
}
