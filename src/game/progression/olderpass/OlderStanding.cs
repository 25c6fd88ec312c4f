namespace Zorblers.Game.Progression;

/// <summary>Where a player stands in the older pass, read from the preferences at every question.</summary>
public sealed class OlderStanding(Preferences state)
{
    /// <summary>The last row with rewards; the end rows follow it.</summary>
    public const int LastTier = 70;

    private const int EndBoxTokens = 600;

    /// <summary>The player's row, which goes on growing beyond the table.</summary>
    public int Position => state.GetInt(PrefKeys.OlderPassTier);

    public int Tokens => state.GetInt(PrefKeys.OlderPassTokens);

    /// <summary>The tokens that lead to the next row.</summary>
    public int Goal => Position <= LastTier ? ZorblPassInit.zorblpassitems[Position].nextstep : EndBoxTokens;

    /// <summary>The end boxes that wait to be opened.</summary>
    public int Boxes => state.GetInt(PrefKeys.OlderPassBoxes);

    public bool HasPremium => state.GetInt(PrefKeys.OlderPassPremium) != 0;

    /// <summary>The first row that offers a reward, if any does. The end rows offer none.</summary>
    public int? FirstWaiting => Enumerable.Range(1, Math.Min(Position, LastTier)).Where(Offers).Cast<int?>().FirstOrDefault();

    public ClaimState FreeState(int row) => StateOf(row, PrefKeys.OlderPassFreeTaken(row), active: true);

    public ClaimState PremiumState(int row) => StateOf(row, PrefKeys.OlderPassPremiumTaken(row), HasPremium);

    private bool Offers(int row) =>
        FreeState(row) == ClaimState.Claimable || (ZorblPassInit.zorblpassitems[row].HasPremium && PremiumState(row) == ClaimState.Claimable);

    private ClaimState StateOf(int row, string takenKey, bool active) =>
        row > Position ? ClaimState.Closed : state.GetInt(takenKey) != 0 ? ClaimState.Taken : active ? ClaimState.Claimable : ClaimState.Closed;
}
