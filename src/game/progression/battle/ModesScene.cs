/*
 * Builds the screen on which the player picks a mode, with one card per entry of GameMode.All. The
 * cards, the bar's title and its shadow are then handed to ChooseGamemode, which runs the screen.
 */
namespace Zorblers.Game.Progression;

/// <summary>The mode chooser's screen.</summary>
internal static class ModesScene
{
    private static readonly int[] Players = [20, 4, 43, 64, 39, 35, 38, 21];

    public static Node Build()
    {
        var cast = Catalogue.At(Players);
        // Card i takes cast members 2i and 2i + 1, so the eight entries of Players serve four
        // modes; a fifth needs two more.
        ModeCard[] cards =
            [.. GameMode.All.Select((mode, index) => new ModeCard(mode, cast[2 * index], cast[(2 * index) + 1]) { Entrance = Motions.Pop.After(0.06f * index) })];
        var bar = new TopBar(SceneNames.MainMenu);
        var shadow = new Label { FontSize = bar.Title.FontSize, Align = bar.Title.Align, Colour = Theme.Ink, Offset = new(0, 4) };
        return new()
        {
            Children =
            {
                new Backdrop(SkyColours.Night, islands: false),
                new Grid { At = Place.Centre(1840, 880, y: 52), Columns = 2, Gap = 36, Children = { cards } },
                new Node { At = bar.Extras.At, Entrance = bar.Extras.Entrance, Children = { shadow } },
                bar,
            },
            Scripts = { new ChooseGamemode { Title = bar.Title, SecondTitle = shadow, Cards = cards } },
        };
    }
}
