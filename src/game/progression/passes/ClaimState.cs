namespace Zorblers.Game.Progression;

/// <summary>What a player can do about one reward of a pass.</summary>
public enum ClaimState
{
    /// <summary>Its row has not been reached, or its track is not active.</summary>
    Closed,
    Claimable,
    Taken,
}
