namespace Zorblers.Game.Characters;

/// <summary>The ladder that each character climbs with its own trophies. Players see a step's index plus one.</summary>
public static class RankTable
{
    private static readonly int[][] ThresholdsByBadge =
    [
        [1, 10, 20, 30],
        [40, 60, 80, 100, 120],
        [140, 160, 180, 220, 260],
        [300, 340, 380, 420, 460],
        [500, 550, 600, 650, 700],
        [750, 800, 850, 900, 950],
        [1000, 1050, 1100, 1150, 1200],
        [1250],
    ];

    /// <summary>The 35 steps, lowest first.</summary>
    public static IReadOnlyList<Rank> ranks { get; } =
        [.. ThresholdsByBadge.SelectMany((thresholds, badge) => thresholds.Select(threshold => new Rank(threshold, $"icon_rank_{badge + 1}")))];

    /// <summary>The index of the highest step that the trophies reach; 0 when they reach none.</summary>
    public static int IndexOf(float trophies) => Math.Max(0, ranks.Count(rank => trophies >= rank.maxtrophycount) - 1);

    /// <summary>The share of the way from the trophies' step to the next. The last step has no next, and stands at a half.</summary>
    public static float Progress(float trophies)
    {
        var index = IndexOf(trophies);
        if (index == ranks.Count - 1)
        {
            return 0.5f;
        }

        var (from, to) = (ranks[index].maxtrophycount, ranks[index + 1].maxtrophycount);
        return Math.Max(0, (trophies - from) / (to - from));
    }
}
