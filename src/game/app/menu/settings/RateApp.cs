namespace Zorblers.Game.App;

/// <summary>A button that leads out of the game: to its store page, to the policy page, or to the desktop.</summary>
public sealed class RateApp : ButtonScript
{
    public const string Rate = "rate";
    public const string Close = "close";
    public const string Policy = "policy";

    /// <summary><see cref="Rate"/>, <see cref="Close"/> or <see cref="Policy"/>.</summary>
    public required string type { get; init; }

    public override void ButtonClick()
    {
        playsound(Sounds.MenuClick);
        switch (type)
        {
            case Rate:
                Game.OpenLink(Game.Settings.StorePage);
                break;
            case Policy:
                Game.OpenLink(Game.Settings.PolicyPage);
                break;
            case Close:
                Stage.Host.Quit();
                break;
        }
    }
}
