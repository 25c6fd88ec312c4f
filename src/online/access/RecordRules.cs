using System.Globalization;

namespace Zorblers.Online;

/// <summary>The rules for the records of the leader boards and of the friends list.</summary>
internal static class RecordRules
{
    /// <summary>The folder of the global board. A language's board has the language's code in front of it.</summary>
    public const string GlobalBoard = "Leaders";

    // Who holds each board number. Only the operator has access to it.
    private const string Numbers = "BoardNumbers";

    private const int MaxTextLength = 64;
    private const int MaxPlayerNumber = 99_999_999;

    // Players who join at the same moment can take a board past its size, but a flood must not make it too big to read.
    private const int MaxSurplus = 1000;

    /// <summary>A record is changed only by its owner. One that the operator made goes to the first player who writes it.</summary>
    public static void CheckOwnWrite(PlayerWrite write)
    {
        if (write.Value is not null && !IsRecord(write.Proposed))
        {
            throw new DatabaseException(
                DatabaseFailure.Malformed,
                $"A record is \"icon\" and \"name\" of up to {MaxTextLength} characters, an integer \"count\", and its key as \"hash_munber\".");
        }

        var unclaimed = write.Entry is null || (write.Entry.Owner is null && write.Value is not null);
        AccessRules.Require(unclaimed || write.Entry?.Owner == write.PlayerId, "The record belongs to another player.");
    }

    /// <summary>As <see cref="CheckOwnWrite"/>, but anyone may remove the lowest record of a full board to make room.</summary>
    public static async Task CheckBoardWrite(PlayerWrite write, EntryTable table)
    {
        var board = write.Path.Keys[0];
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
            var holder = await table.Claim(Numbers, write.Path.Keys[1], write.PlayerId).ConfigureAwait(false);
            AccessRules.Require(holder == write.PlayerId, "The number belongs to another player.");
        }
    }

    private static bool IsRecord(Snapshot record) =>
        record.Children.Count == 4
        && record.Child("icon").Value is string { Length: <= MaxTextLength }
        && record.Child("count").Value is long and >= int.MinValue and <= int.MaxValue
        && record.Child("name").Value is string { Length: <= MaxTextLength }
        && record.Child("hash_munber").Value is long number and >= 0 and <= MaxPlayerNumber
        && record.Key == number.ToString(CultureInfo.InvariantCulture);

    private static async Task<int?> SizeOf(string board, EntryTable table)
    {
        var option = await table.Find("Options", board == GlobalBoard ? "MaxCount" : "LockalMaxCount").ConfigureAwait(false);
        return option?.ToSnapshot().Integer;
    }
}
