namespace Zorblers.Game.Characters;

/// <summary>One of the ten bands that mastery points place a character in.</summary>
/// <param name="From">The fewest points of the band.</param>
/// <param name="Tier">0 for none, then bronze, silver and gold.</param>
/// <param name="Text">The numeral on the badge.</param>
/// <param name="BarFrom">The value of the mastery bar at the band's start.</param>
/// <param name="BarTo">The value that the bar approaches at the band's end.</param>
public sealed record MasteryStep(int From, int Tier, string Text, float BarFrom, float BarTo)
{
    /// <summary>The value of a mastery bar without points.</summary>
    public const float EmptyBar = 478;

    /// <summary>The value of a full mastery bar.</summary>
    public const float FullBar = 10000;

    private static readonly SKColor[] TierColours = [SKColors.White, new(251, 160, 81), new(209, 212, 255), new(242, 240, 93)];

    /// <summary>The bands, lowest first.</summary>
    public static IReadOnlyList<MasteryStep> All { get; } =
    [
        new(0, 0, "", EmptyBar, 1440),
        new(300, 1, "I", 1460, 2510),
        new(800, 1, "II", 2530, 3590),
        new(1500, 1, "III", 3610, 4650),
        new(2600, 2, "I", 4670, 5710),
        new(4000, 2, "II", 5740, 6780),
        new(5800, 2, "III", 6810, 7850),
        new(10300, 3, "I", 7880, 8920),
        new(16800, 3, "II", 8950, FullBar),
        new(24800, 3, "III", FullBar, FullBar),
    ];

    /// <summary>The badge's picture.</summary>
    public string Picture => $"Fame/masteryQuarns_{Tier}";

    /// <summary>The numeral's colour.</summary>
    public SKColor Colour => TierColours[Tier];

    /// <summary>The band of some points; the first for fewer than none.</summary>
    public static MasteryStep Of(int points) => All.LastOrDefault(step => points >= step.From, All[0]);

    /// <summary>The first border above some points; null in the last band.</summary>
    public static int? NextBorder(int points) => All.Skip(1).FirstOrDefault(step => step.From > points)?.From;

    /// <summary>Where some points stand on the mastery bar, on which every band has a stretch of about the same length.</summary>
    public static float BarValue(int points)
    {
        var step = Of(points);
        return points < 0 ? 0 : NextBorder(points) is { } next ? ((points - step.From) * (step.BarTo - step.BarFrom) / (next - step.From)) + step.BarFrom : FullBar;
    }
}
