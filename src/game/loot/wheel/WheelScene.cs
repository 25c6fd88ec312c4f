/*
 * Builds the wheel's screen: the wheel itself, a panel with its texts and spin button, the bar and
 * the toasts. Nothing here reacts to the player; the Roulete script receives the controls and the
 * wheel. The title, the description and the policy are laid out without text, so whatever they are
 * to say must be set on the labels handed over.
 */
namespace Zorblers.Game.Loot;

internal static class WheelScene
{
    /// <summary>
    /// The tree is built before With runs, so each As(out ...) has filled its variable by the time
    /// the script is given it. A control that the script needs must be caught in this way inside
    /// the tree.
    /// </summary>
    public static Node Build() => new Node
    {
        Children =
        {
            new Sky(SkyColours.Ember),
            new WheelView { At = Place.Centre(WheelView.Side, WheelView.Side, -400, -4) }.As(out var wheel),
            new Panel
            {
                At = Place.Centre(720, 620, 500, 170),
                Colour = Theme.Indigo,
                Radius = Theme.LargeRadius,
                Entrance = Motions.FromRight,
                Children =
                {
                    new Node
                    {
                        // The box is the last of the three in the list but the first to rise, at
                        // 0.2 seconds; the coins follow at 0.3 and the gems at 0.4.
                        At = Place.TopBand(280, -264),
                        Children =
                        {
                            new Picture("coin_pack3") { At = Place.Bottom(230, 230, -215), Entrance = Motions.Rise.After(0.3f) },
                            new Picture("gem_pack3") { At = Place.Bottom(230, 230, 215), Entrance = Motions.Rise.After(0.4f) },
                            new Picture(BoxKinds.Picture(BoxKinds.Mega)) { At = Place.Bottom(310, 310, y: -4), Entrance = Motions.Rise.After(0.2f) },
                        },
                    },
                    new Label { At = Place.TopBand(110, 34).Inset(36, 0), FontSize = Theme.Text.Hero, Colour = Theme.Cream }.As(out var title),
                    new Label { At = Place.TopBand(190, 156).Inset(48, 0), FontSize = Theme.Text.Large, Lines = 4 }.As(out var description),
                    new TextButton(Theme.Green, "icons/video") { Name = "spin", At = Place.Bottom(580, 140, y: 118), Caption = { FontSize = Theme.Text.Heading } }.As(out var spin),
                    new Label { At = Place.BottomBand(70, 28).Inset(24, 0), FontSize = 24, Lines = 2 }.As(out var policy),
                },
            },
            new TopBar(SceneNames.MainMenu, Currency.Credits, Currency.Coins, Currency.Gems).As(out var bar),
            new Toast(),
        },
    }.With(new Roulete { view = wheel, spin = spin, back = bar.Back, title = title, description = description, policy = policy });
}
