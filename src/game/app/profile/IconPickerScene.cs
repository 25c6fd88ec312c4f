/*
 * Builds the screen around a single LeaderZorblersrecycler, which both fills the icon list and
 * receives the picks of its cells. Picking stores the icon and refreshes the list without
 * reloading, so the tick moves while the scene stays.
 */
namespace Zorblers.Game.App;

/// <summary>The older icon picker, which only the command line opens.</summary>
internal static class IconPickerScene
{
    public static Node Build()
    {
        var picker = new LeaderZorblersrecycler();
        var bar = new TopBar(SceneNames.MainMenu);
        bar.Title.ShowingUpper(TextKeys.Profile);
        return new()
        {
            Children =
            {
                new Backdrop(SkyColours.Dusk, islands: false),
                new IconList(lanes: 11, () => new ZorblersCellViewsHolder { Picked = picker.Pick }, picker)
                {
                    At = Place.Fill.Inset(40, TopBar.Height, 40, Theme.Margin + 6),
                    Entrance = Motions.Rise,
                },
                bar,
            },
        };
    }
}
