namespace Zorblers.Game.Progression;

/// <summary>What battles pay, from <c>content/progression/battle.json</c>.</summary>
public static class BattleTables
{
    private const int TrophiesPerMasteryStep = 50;

    private static readonly ContentNode File = ContentNode.Load("progression/battle.json");
    private static readonly int[] PlaceTokens = Numbers(File["tokensByPlace"]);
    private static readonly int[] MasteryPoints = Numbers(File["masteryPerFiftyTrophies"]);

    public static IReadOnlyList<PlayPositions> SoloBands { get; } =
        [.. File["solo"].Rows().Select(row => new PlayPositions(row["from"].Number(), row["to"].Number(), Numbers(row["places"])))];

    public static IReadOnlyList<SecondPlayPosition> TeamBands { get; } =
        [.. File["team"].Rows().Select(row => new SecondPlayPosition(row["from"].Number(), row["to"].Number(), row["win"].Number(), row["lose"].Number()))];

    /// <summary>The pass tokens for a solo place from 1 to 10; none for any other.</summary>
    public static int SoloTokens(int place) => PlaceTokens.ElementAtOrDefault(place - 1);

    /// <summary>The pass tokens for a team match.</summary>
    public static int TeamTokens(bool won) => File[won ? "tokensForWin" : "tokensForLoss"].Number();

    /// <summary>The mastery points of a won play, by the character's trophies after it.</summary>
    public static int howManyMasteryTokensWeShouldGive(int trophies) =>
        trophies < 0 ? 0 : MasteryPoints[Math.Min(trophies / TrophiesPerMasteryStep, MasteryPoints.Length - 1)];

    private static int[] Numbers(ContentNode list) => [.. list.Rows().Select(row => row.Number())];
}
