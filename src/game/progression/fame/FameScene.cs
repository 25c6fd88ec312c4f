/*
 * Builds the fame screen: a large badge on the left, the level's title and the ladder of group
 * badges beside it, and the progress track below. The tree is built first, catching the nodes that
 * change in out variables, and those are then handed to two scripts. FameSliderController fills
 * the texts, track and ladder, and FameIconController sets the large badge.
 */
namespace Zorblers.Game.Progression;

/// <summary>The fame screen.</summary>
internal static class FameScene
{
    /// <summary>
    /// The track and the closed notice share this place, since the controller activates one or the
    /// other, never both.
    /// </summary>
    private static readonly Place Lower = Place.Centre(1720, 290, y: 350);

    public static Node Build()
    {
        // Holds the badges of groups 1 to 6 in order, all dimmed. The controller lights the first
        // ones up to the player's group, so the order matters.
        Node[] ladder = [.. Enumerable.Range(1, FameController.Groups).Select(group => new Picture(FameController.Badge(group)) { Opacity = 0.3f })];
        var root = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Night, islands: false),
                new Rays { At = Place.Centre(1100, 1100, -520, -110) },
                new Picture(FameController.Badge(0)) { At = Place.Centre(520, 520, -520, -110), Entrance = Motions.Pop.Then(Motions.Float) }.As(out var badge),
                new Column
                {
                    At = Place.Centre(1000, 500, 360, -110),
                    Gap = 20,
                    Entrance = Motions.FromRight,
                    Children =
                    {
                        new Label { At = Place.TopBand(64), FontSize = Theme.Text.Heading, Colour = Theme.Mist }.As(out var title),
                        new Label { At = Place.TopBand(130), FontSize = Theme.Text.Hero, Colour = Theme.Cream }.As(out var level),
                        new Panel
                        {
                            At = Place.TopBand(190),
                            Style = PanelStyle.Well,
                            Radius = Theme.LargeRadius,
                            Children = { new Row { At = Place.Fill.Inset(24, 20), Gap = 12, Children = { ladder } } },
                        },
                    },
                },
                new FameTrack
                {
                    At = Lower,
                    Entrance = Motions.Rise,
                    Children =
                    {
                        new Panel
                        {
                            At = Place.Top(340, 80, y: -44),
                            Colour = Theme.Purple,
                            Radius = Theme.Pill,
                            Children = { new Amount(Currency.Credits.Icon) { At = Place.Fill.Inset(24, 10, 24, 16) }.As(out var credits) },
                        },
                    },
                }.As(out var track),
                new Panel
                {
                    At = Lower,
                    Colour = Theme.Indigo,
                    Radius = Theme.LargeRadius,
                    Entrance = Motions.Rise,
                    Children =
                    {
                        new Picture("icons/lock") { At = Place.Left(170, 170, 80, -6) },
                        new Label { At = Place.Fill.Inset(300, 40), FontSize = Theme.Text.Title, Lines = 2 }.As(out var unlock),
                        new Picture("icons/zorblers") { At = Place.Right(190, 190, 70, -6) },
                    },
                }.As(out var notice),
                new TopBar(SceneNames.MainMenu, Currency.Credits),
            },
        };
        // The scripts are attached last because they need the nodes caught above. The slider
        // controller can raise the saved level in its Start, and the icon controller reads that
        // level in its own, so keep the slider controller first; otherwise the badge could show
        // the group from before the climb.
        return root.With(
            new FameSliderController
            {
                slider = track,
                slider_currentCount = credits.Label,
                unlockAllZorblers = unlock,
                ClosedNotice = notice,
                fameLeftTEXT = title,
                fameLeftLVL = level,
                Ladder = ladder,
            },
            new FameIconController { fameIcon = badge });
    }
}
