namespace Zorblers.Game.App;

/// <summary>The view of one row of the friends list, which looks like a board's.</summary>
public sealed class FriendViewHolder : LeaderViewHolder;

/// <summary>One row of the friends list.</summary>
public sealed record FriendModel(LeaderItem Item, bool IsOwn) : LeaderModel(Item, IsOwn);
