namespace Zorblers.Game.Progression;

/// <summary>The mode chooser's screen.</summary>
internal static class ModesScene
{
    private static readonly int[] Players = [20, 4, 43, 64, 39, 35, 38, 21];

    public static Node Build()
    {
        var cast = Catalogue.At(Players);
        ModeCard[] cards = [.. GameMode.All.Select((mode, index) => new ModeCard(mode, cast[2 * index], cast[(2 * index) + 1]) { Entrance = Motions.Pop.After(0.06f * index) })];
        var root = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Night, islands: false),
                new Grid { At = Place.Centre(1840, 880, y: 52), Columns = 2, Gap = 36, Children = { cards } },
                new Label { At = Place.Top(1200, 92, y: 26), FontSize = Theme.Text.Title, Colour = Theme.Ink }.As(out var shadow),
                new Label { At = Place.Top(1200, 92, y: 20), FontSize = Theme.Text.Title }.As(out var title),
                new TopBar(SceneNames.MainMenu),
            },
        };
        return root.With(new ChooseGamemode { Title = title, SecondTitle = shadow, Cards = cards });
    }
}
