namespace Zorblers.Game.App;

/// <summary>The names of the simulated opponents, from <c>content/nicknames.json</c>.</summary>
public static class OpponentNicknames
{
    /// <summary>The 65 names, no two alike.</summary>
    public static IReadOnlyList<string> All { get; } = [.. ContentNode.Load("nicknames.json").Rows().Select(row => row.Text())];
}
