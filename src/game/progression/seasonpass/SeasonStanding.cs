namespace Zorblers.Game.Progression;

/// <summary>Where a player stands in the seasonal pass, read from the preferences at every question.</summary>
public sealed class SeasonStanding(Preferences state)
{
    /// <summary>The highest tier; the end row follows it.</summary>
    public const int LastTier = 50;

    /// <summary>The tokens beyond the end row that make one overflow star.</summary>
    public const int StarTokens = 1600;

    private static readonly int AllTokens = ZorblPassData.Rows.Sum(row => row.needXPtoOpen);

    /// <summary>The row in progress, which is open like those before it; the largest integer beyond the end row.</summary>
    public int Position => ZorblPassData.FindPositionWithTotalValue(Tokens);

    /// <summary>Whether the tokens have filled the end row, and now go towards stars.</summary>
    public bool IsFinished => Tokens >= AllTokens;

    public int Stars => IsFinished ? (Tokens - AllTokens) / StarTokens : 0;

    /// <summary>The tokens that have gone into the row in progress, or into the next star.</summary>
    public int Progress => IsFinished ? (Tokens - AllTokens) % StarTokens : Tokens - ZorblPassData.Rows.Take(Position).Sum(row => row.needXPtoOpen);

    /// <summary>The tokens of the row after the one in progress, or of a star: what the bars measure against and what a skip adds.</summary>
    public int Goal => Position < LastTier ? ZorblPassData.Rows[Position + 1].needXPtoOpen : StarTokens;

    /// <summary>The first tier that offers a reward, and that reward; null when none does. The end row offers none.</summary>
    public (int Row, SeasonReward Reward)? FirstWaiting => (
        from row in Enumerable.Range(0, Math.Min(Position, LastTier) + 1)
        from track in Enum.GetValues<SeasonTrack>()
        where StateOf(track, row) == ClaimState.Claimable
        select ((int, SeasonReward)?)(row, ZorblPassData.Rows[row][track])).FirstOrDefault();

    private int Tokens => state.GetInt(PrefKeys.SeasonTokens);

    public bool IsActive(SeasonTrack track) =>
        track == SeasonTrack.Free || state.GetInt(track == SeasonTrack.Premium ? PrefKeys.SeasonPremium : PrefKeys.SeasonPlus) != 0;

    public ClaimState StateOf(SeasonTrack track, int row) =>
        row > Position || !IsActive(track) || ZorblPassData.Rows[row][track].IsEmpty ? ClaimState.Closed
        : state.GetInt(TakenKey(track, row)) != 0 ? ClaimState.Taken
        : ClaimState.Claimable;

    /// <summary>Marks a reward as taken if it can be claimed, and tells whether it could. The caller pays it.</summary>
    public bool TryTake(SeasonTrack track, int row)
    {
        var claimable = StateOf(track, row) == ClaimState.Claimable;
        if (claimable)
        {
            state.SetInt(TakenKey(track, row), 1);
        }

        return claimable;
    }

    private static string TakenKey(SeasonTrack track, int row) => track switch
    {
        SeasonTrack.Free => PrefKeys.SeasonFreeTaken(row),
        SeasonTrack.Premium => PrefKeys.SeasonPremiumTaken(row),
        _ => PrefKeys.SeasonPlusTaken(row),
    };
}
