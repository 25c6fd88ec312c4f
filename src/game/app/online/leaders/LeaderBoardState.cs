namespace Zorblers.Game.App;

/// <summary>What the leader-board screen keeps for the rest of the run.</summary>
public sealed class LeaderBoardState
{
    /// <summary>False once the operator is known to have hidden the per-language board.</summary>
    public bool canShowLockal { get; set; } = true;
}
