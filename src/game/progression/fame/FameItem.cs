namespace Zorblers.Game.Progression;

/// <summary>One row of the fame table.</summary>
/// <param name="needToUnlock">The credits to hold.</param>
/// <param name="mustToTakeAway">Whether the row ends a group. The screen goes by the level instead.</param>
/// <param name="fameLVL">The level that the row stands for.</param>
public sealed record FameItem(int needToUnlock, bool mustToTakeAway, int fameLVL);
