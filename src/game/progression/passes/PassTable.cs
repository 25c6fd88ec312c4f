namespace Zorblers.Game.Progression;

/// <summary>Reads the tables of the two passes.</summary>
internal static class PassTable
{
    /// <summary>The rows of a table. Saved games hold row numbers, so a row that is out of place is refused.</summary>
    public static IEnumerable<ContentNode> Rows(string table) => ContentNode.Load($"progression/{table}.json").Rows()
        .Select((row, index) => row["row"].Number() == index ? row : throw row.Fault($"must be numbered {index}"));
}
