namespace Zorblers.Game.Shop;

/// <summary>The community links of the shop, which normally show what the main menu has read.</summary>
public sealed class InstagramShop : CommunityLinks
{
    public required Node fullPanel { get; init; }

    /// <summary>The channel button.</summary>
    public required Button telegram { get; init; }

    public required Label titleTextNews { get; init; }

    protected override Button ChannelButton => telegram;

    public override void checker()
    {
        ShowProfile(State.instaCkecker);
        switch (State.show)
        {
            case CommunityState.FirstChannel or CommunityState.SecondChannel:
                ShowChannel();
                break;
            case CommunityState.NoChannel:
                fullPanel.Active &= State.instaCkecker;
                telegram.Active = false;
                break;
        }
    }

    public override void instcheck() => ReadNickname(nickname =>
    {
        if (nickname is { Exists: false })
        {
            return;
        }

        var profile = nickname?.Text is { } text and not NoProfile ? text : null;
        if (profile is not null)
        {
            State.StoreProfile(profile);
        }

        if (Scene.IsLoaded)
        {
            fullPanel.Active |= profile is not null;
            ShowProfile(profile is not null);
        }
    });

    public override void buttonclick() => Game.OpenLink(ChannelAddress);

    protected override void Start()
    {
        base.Start();
        titleTextNews.Text = Texts[TextKeys.News];
    }
}
