/*
 * Builds the top band of the main menu: a profile button with the player's icon and nickname, the
 * fame widget, and a row of five wallet pills. The icon, the nickname and the three plus buttons
 * are properties, so that MainMenuScene can pass the same objects on to Register. An Init script,
 * added last, fills the nickname and the icon from the preferences.
 */
using Zorblers.Game.Progression;

namespace Zorblers.Game.App;

/// <summary>The top of the main menu: the player's tile and the five balances.</summary>
internal sealed class MenuHeader : Node
{
    /// <summary>
    /// Property initialisers run before the constructor's body, so Icon, Nickname and the plus
    /// buttons already exist when the tree below takes them in.
    /// </summary>
    public MenuHeader()
    {
        (At, Docked) = (Place.TopBand(TopBar.Height), Edges.TopBar);
        Entrance = Motions.FromTop;
        Children.Add(
        [
            new Node
            {
                At = MenuColumns.Left.Inset(0, 18, 0, 22),
                Children =
                {
                    new PanelButton(Theme.Purple) { Name = SceneNames.Profile, Children = { Icon, Nickname } }.With(new LoadScene(SceneNames.Profile), new Click { button = Icon }),
                    new FameWidget { At = Place.Right(96, 96) },
                },
            },
            new Row
            {
                At = MenuColumns.Middle.Inset(24, 16, -284, 24),
                Gap = 24,
                Children =
                {
                    new WalletPill(Currency.Credits),
                    new WalletPill(Currency.ChromaCredits),
                    new WalletPill(Currency.PowerPoints, MorePowerPoints),
                    new WalletPill(Currency.Coins, MoreCoins),
                    new WalletPill(Currency.Gems, MoreGems),
                },
            },
        ]);
        Scripts.Add(new Init { name = Nickname, icon = Icon });
    }

    /// <summary>
    /// Starts as the starter character's icon, which stays when PlayerLook finds none for the
    /// player.
    /// </summary>
    public Picture Icon { get; } = new(Catalogue.Starter.Icon) { At = Place.Left(76, 76, 10, -3) };

    public Label Nickname { get; } = new() { At = Place.Fill.Inset(96, 10, 96, 16), Lines = 2, Align = Align.Start, Ellipsis = true };

    /// <summary>
    /// The plus buttons get no action here. Register sets their OnPress in BindBonusPanel, so a new
    /// one needs a binding there too.
    /// </summary>
    public Button MorePowerPoints { get; } = Plus(Currency.PowerPoints);

    public Button MoreCoins { get; } = Plus(Currency.Coins);

    public Button MoreGems { get; } = Plus(Currency.Gems);

    private static IconButton Plus(Currency currency) => new("icons/plus", Theme.Green) { Name = "more " + currency.Key, Face = { Radius = Theme.Pill } };
}
