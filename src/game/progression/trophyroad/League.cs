namespace Zorblers.Game.Progression;

/// <summary>A stretch of the trophy road with a badge of its own.</summary>
/// <param name="From">The total at which it begins.</param>
/// <param name="Steps">The milestones after which the road shows the badge.</param>
public sealed record League(string Icon, int From, IReadOnlyList<int> Steps)
{
    private static readonly League[] All =
    [
        .. ContentNode.Load(TrophyRoad.File)["leagues"].Rows()
            .Select(row => new League(row["icon"].Text(), row["from"].Number(), [.. row["steps"].Rows().Select(step => step.Number())])),
    ];

    /// <summary>The league of a trophy total.</summary>
    public static League Of(float total) => All.LastOrDefault(league => league.From <= total, All[0]);

    /// <summary>The league that has a step at exactly this total, or null.</summary>
    public static League? SteppingAt(int trophies) => Array.Find(All, league => league.Steps.Contains(trophies));
}
