namespace Zorblers.Game.Shop;

/// <summary>The community buttons at the end of the main menu's bottom bar. In a row it takes one share for each button that it shows.</summary>
internal sealed class CommunityWidget : Row
{
    private readonly NavButton channel = new("icons/messenger") { Name = "channel", Entrance = Motions.Pop, Active = false };
    private readonly NavButton profile = new("icons/photo") { Name = "photos", Entrance = Motions.Pop, Active = false };

    public CommunityWidget()
    {
        Children.Add([channel, profile]);
        Scripts.Add(new Instagram { bonusesbutton = channel, instagram = profile, telegramTextNews = channel.Caption, InstagramTextNews = profile.Caption });
    }

    public override float Weight => (channel.Active ? 1 : 0) + (profile.Active ? 1 : 0);
}
