namespace Zorblers.Game.App;

/// <summary>A player's record under the friends number. It has the members of a board's record.</summary>
public sealed record FriendItem : LeaderItem
{
    public FriendItem(LeaderItem members)
        : base(members)
    {
    }
}
