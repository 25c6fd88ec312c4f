/*
 * Shows in the shop what CommunityState holds about the two links, and opens the panel around them
 * only when a button is on. The base Start reads from the database only while the switch is
 * unread; otherwise checker works from the stored values alone.
 */
namespace Zorblers.Game.Shop;

/// <summary>The community links of the shop, which normally show what the main menu has read.</summary>
public sealed class InstagramShop : CommunityLinks
{
    /// <summary>The whole community panel, which shows only while it has a button.</summary>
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
                telegram.Active = false;
                break;
        }

        ShowPanelIfUsed();
    }

    public override void instcheck() => ReadNickname(nickname =>
    {
        // A missing entry changes nothing. A failed read is null, passes this test and hides the
        // button below, as the nickname "-" does, while State keeps its earlier nickname.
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
            ShowProfile(profile is not null);
            ShowPanelIfUsed();
        }
    });

    public override void buttonclick() => Game.OpenLink(ChannelAddress);

    protected override void Start()
    {
        base.Start();
        titleTextNews.Text = Texts.Upper(TextKeys.News);
    }

    /// <summary>
    /// Derived from both Active flags, so call it after the last change to either.
    /// </summary>
    private void ShowPanelIfUsed() => fullPanel.Active = telegram.Active || instagram.Active;
}
