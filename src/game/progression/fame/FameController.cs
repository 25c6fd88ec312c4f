namespace Zorblers.Game.Progression;

/// <summary>The fame table: 18 levels in six groups of three.</summary>
public static class FameController
{
    public const int Groups = 6;
    public const int LevelsPerGroup = 3;
    public const int HighestLevel = Groups * LevelsPerGroup;

    public const string Star = "Fame/Icons/fame_star";
    public const string LockedStar = "Fame/Icons/locked_fame_star";

    public static IReadOnlyList<FameItem> fameItems { get; } =
    [
        new(0, false, 1),
        new(2000, false, 2), new(4000, false, 3), new(6000, true, 4),
        new(3200, false, 5), new(6400, false, 6), new(9600, true, 7),
        new(4500, false, 8), new(9000, false, 9), new(13500, true, 10),
        new(8000, false, 11), new(16000, false, 12), new(24000, true, 13),
        new(12000, false, 14), new(24000, false, 15), new(44000, true, 16),
        new(64000, false, 17), new(84000, false, 18), new(100000, false, 18),
    ];

    /// <summary>Fame opens once every character is owned.</summary>
    public static bool IsOpen(IEnumerable<ZorblerObject> records) => records.All(record => record.unlocked);

    /// <summary>The group, 1 to 6, of a level; null for a level that does not exist.</summary>
    public static int? GroupOf(int level) => level is >= 1 and <= HighestLevel ? ((level - 1) / LevelsPerGroup) + 1 : null;

    /// <summary>The rows of a group's second, third and last star.</summary>
    public static FameItem[] StarsOf(int group) => [.. fameItems.Skip(((group - 1) * LevelsPerGroup) + 1).Take(LevelsPerGroup)];

    /// <summary>The badge of a group; that of 0 is the locked one.</summary>
    public static string Badge(int group) => $"Fame/Icons/fame_cions_{group}";
}
