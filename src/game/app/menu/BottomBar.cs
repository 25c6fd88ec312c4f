/*
 * Builds the main menu's bottom row, in which To makes each scene button and gives it the script
 * that loads its scene. The constructor then adds what single buttons need: a counting badge, a
 * wheel label and a switch for the bonuses button.
 */
using Zorblers.Game.Shop;

namespace Zorblers.Game.App;

/// <summary>The main menu's row of ways to the other screens.</summary>
internal sealed class BottomBar : Node
{
    public const float Height = 152;

    public BottomBar()
    {
        (At, Docked) = (Place.BottomBand(Height), Edges.BottomBar);
        var badge = new Picture { At = Place.Top(58, 58, 62, 2), Motion = Motions.Pulse, Children = { new Label { At = Place.Fill.Inset(8), FontSize = Theme.Text.Small }.As(out var count) } };
        // Zorblers is the button property here, not the namespace. DotCheck sits on the badge and
        // receives both the badge and its number label.
        Zorblers.Children.Add(badge.With(new DotCheck { count = count, point = badge }));

        var wheel = To(SceneNames.Wheel, "icons/wheel");
        wheel.Caption.Scripts.Add(new Capitals());
        wheel.Children.Add(new Panel
        {
            At = Place.Top(168, 32, y: -18),
            Style = PanelStyle.Flat,
            Colour = Theme.Pink,
            Radius = Theme.Pill,
            Children = { new Label { At = Place.Fill.Inset(10, 0), FontSize = Theme.Text.Tiny }.As(out var watch) },
        });
        // The script gets two labels: the wheel's caption and the small one in the pink pill.
        wheel.Scripts.Add(new MainMenuLanguage { title = wheel.Caption, watchADV = watch });

        Children.Add(
        [
            new Box(Theme.Night.Towards(Theme.Indigo, 0.3f).WithAlpha(255)),
            new Box(Theme.Ink) { At = Place.TopBand(Theme.Outline) },
            new Box(SKColors.White.WithAlpha(28)) { At = Place.TopBand(4, Theme.Outline) },
            new Row { At = Place.Fill.Inset(Theme.Margin, 4, Theme.Margin, 0), Children = { Zorblers, Shop, wheel, Achievements, Leaders, Friends, Bonuses, new CommunityWidget() } },
        ]);
        // The script hangs on the bar, not on the button it is given.
        Scripts.Add(new ShowOrNot { bonusesbutton = Bonuses });
    }

    public NavButton Zorblers { get; } = To(SceneNames.ZorblerList, "icons/zorblers");

    public NavButton Shop { get; } = To(SceneNames.Shop, "icons/shop");

    public NavButton Achievements { get; } = To(SceneNames.Achievements, "icons/achievements");

    public NavButton Leaders { get; } = To(SceneNames.Leaders, "icons/leaders");

    public NavButton Friends { get; } = To(SceneNames.Friends, "icons/friends");

    /// <summary>
    /// Unlike its siblings, this button is named differently from its scene, CreatorCode.
    /// </summary>
    public NavButton Bonuses { get; } = To(SceneNames.CreatorCode, "icons/bonuses");

    /// <summary>
    /// The scene name doubles as the node's name.
    /// </summary>
    private static NavButton To(string scene, string icon) => new NavButton(icon) { Name = scene }.With(new LoadScene(scene));
}
