namespace Zorblers.Game.App;

/// <summary>One row of a ranking.</summary>
/// <param name="IsOwn">Whether the row is that of this game's player.</param>
public record LeaderModel(LeaderItem Item, bool IsOwn);
