namespace Zorblers.Game.Progression;

/// <summary>Sits on the track ahead of the player and sells the next tier.</summary>
public sealed class SkipButton : PanelButton
{
    /// <summary>The gems that a tier costs, in either pass.</summary>
    public const int Price = 30;

    public SkipButton()
        : base(Theme.Green)
    {
        Name = "skip";
        Children.Add(new Picture("icons/skip") { At = Place.Top(44, 44, y: 6) });
        Children.Add(new Amount(Currency.Gems, Price) { At = Place.BottomBand(40, 13).Inset(8, 0) });
    }

    // Grey while the player cannot pay, which a box opened over the list can change at any time.
    protected override void Arranged() => Colour = ((ZorblersGame)Stage).Wallet[Currency.Gems] >= Price ? Theme.Green : Theme.Grey;
}
