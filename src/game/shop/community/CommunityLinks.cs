using Zorblers.Online;

namespace Zorblers.Game.Shop;

/// <summary>The two buttons that lead out of the game, to a messenger channel and to a photo-sharing profile. The operator steers both.</summary>
public abstract class CommunityLinks : GameScript
{
    /// <summary>The nickname by which the operator says that there is no profile.</summary>
    protected const string NoProfile = "-";

    /// <summary>The profile button.</summary>
    public required Button instagram { get; init; }

    /// <summary>The channel button's label.</summary>
    public required Label telegramTextNews { get; init; }

    /// <summary>The profile button's label.</summary>
    public required Label InstagramTextNews { get; init; }

    protected CommunityState State => Game.Instagram;

    protected string ChannelAddress => State.show == CommunityState.SecondChannel ? Game.Settings.SecondChannel : Game.Settings.FirstChannel;

    protected abstract Button ChannelButton { get; }

    /// <summary>Applies what has been read to the buttons.</summary>
    public abstract void checker();

    /// <summary>Reads the profile nickname.</summary>
    public abstract void instcheck();

    /// <summary>Opens the channel.</summary>
    public abstract void buttonclick();

    /// <summary>Reads the link switch.</summary>
    public void tgcheck() => Read("Bonus", value =>
    {
        if (value?.Integer is not { } position)
        {
            return;
        }

        State.show = position;
        if (Scene.IsLoaded)
        {
            checker();
        }
    });

    /// <summary>Opens the profile.</summary>
    public void instagramclick()
    {
        // No escaping keeps these two from leading out of the site's profile folder.
        if (State.NickName is not ("." or ".."))
        {
            Game.OpenLink($"{Game.Settings.ProfileSite}{Uri.EscapeDataString(State.NickName)}/");
        }
    }

    protected override void Start()
    {
        if (State.show == CommunityState.Unread)
        {
            tgcheck();
            instcheck();
        }

        checker();
        telegramTextNews.Text = InstagramTextNews.Text = Texts.Upper(TextKeys.News);
        ChannelButton.OnPress = buttonclick;
        instagram.OnPress = instagramclick;
    }

    protected void ShowChannel() => ChannelButton.Active = ChannelAddress != "";

    protected void ShowProfile(bool shown) => instagram.Active = shown && Game.Settings.ProfileSite != "";

    protected void ReadNickname(Action<Snapshot?> continuation) => Read("Instagram", continuation);

    /// <summary>The continuation gets null for a failed read, and runs even if the player has left the screen.</summary>
    private void Read(string key, Action<Snapshot?> continuation) =>
        Stage.KeepAlive(new Node().With(new Answer(Game.Database.Reference("Bonuses").Child(key).Read(), continuation)));

    private sealed class Answer(Task<Snapshot> read, Action<Snapshot?> continuation) : Script
    {
        protected override void Update()
        {
            if (read.IsCompleted)
            {
                Node.Destroy();
                continuation(read.IsCompletedSuccessfully ? read.Result : null);
            }
        }
    }
}
