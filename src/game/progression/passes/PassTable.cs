namespace Zorblers.Game.Progression;

/// <summary>Reads the tables in <c>content/passes</c>.</summary>
internal static class PassTable
{
    /// <summary>The rows of a table. Saved games hold row numbers, so a row that is out of place is refused.</summary>
    public static IEnumerable<ContentNode> Rows(string table) => ContentNode.Load($"passes/{table}.json").Rows()
        .Select((row, index) => row["row"].Number() == index ? row : throw row.Fault($"must be numbered {index}"));
}
