namespace Zorblers.Game.Shop;

/// <summary>What the main menu and the shop have read about the community links in this run.</summary>
public sealed class CommunityState
{
    /// <summary>The value of <see cref="show"/> until the operator's switch has been read.</summary>
    public const int Unread = 0;
    public const int FirstChannel = 1;
    public const int NoChannel = 2;
    public const int SecondChannel = 3;

    /// <summary>The link switch, which says where the channel button leads.</summary>
    public int show { get; set; }

    /// <summary>Whether a profile nickname has been read.</summary>
    public bool instaCkecker { get; private set; }

    /// <summary>The profile nickname read last.</summary>
    public string NickName { get; private set; } = "";

    public void StoreProfile(string nickname) => (NickName, instaCkecker) = (nickname, true);
}
