/*
 * Drives the main menu's two community buttons from the shared CommunityState. The base Start
 * requests the switch and the nickname while the switch is unread, then calls checker. Answers
 * arrive later in callbacks, which store the value first and touch the buttons only while the
 * scene is loaded.
 */
namespace Zorblers.Game.Shop;

/// <summary>The community links of the main menu.</summary>
public sealed class Instagram : CommunityLinks
{
    /// <summary>The channel button.</summary>
    public required Button bonusesbutton { get; init; }

    protected override Button ChannelButton => bonusesbutton;

    private bool HasChannel => State.show is CommunityState.FirstChannel or CommunityState.SecondChannel;

    public override void checker()
    {
        if (State is { show: not CommunityState.Unread, instaCkecker: true })
        {
            ShowProfile(true);
        }

        // An unread switch, or an unknown value, matches neither branch and leaves the channel
        // button as it was.
        if (HasChannel)
        {
            Log.Info("CanShow");
            ShowChannel();
        }
        else if (State.show == CommunityState.NoChannel)
        {
            Log.Info("DontShow");
            bonusesbutton.Active = false;
        }
    }

    public override void instcheck() => ReadNickname(nickname =>
    {
        // A failed read arrives as null and stops here as well, so a nickname stored earlier stays
        // in State.
        if (nickname is not { Exists: true, Text: not NoProfile })
        {
            return;
        }

        State.StoreProfile(nickname.Text);
        Log.Info(nickname.Text);
        if (Scene.IsLoaded)
        {
            ShowProfile(true);
        }
    });

    public override void buttonclick()
    {
        if (HasChannel)
        {
            Game.OpenLink(ChannelAddress);
        }
    }

    protected override void Start()
    {
        base.Start();

        // The switch is read once in a run, but the nickname at every start of the menu.
        if (State.show != CommunityState.Unread)
        {
            instcheck();
        }
    }
}
