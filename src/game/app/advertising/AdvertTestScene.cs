/*
 * Builds the node tree of a screen for trying advertisements: a panel with a hint and a video
 * button, and a top bar that leads back to the main menu. As captures the hint, the button and the
 * bar while the tree is being built, so the lines after the initializer can reach them without
 * searching.
 */
namespace Zorblers.Game.App;

/// <summary>Tries the advertising service out.</summary>
internal static class AdvertTestScene
{
    public static Node Build()
    {
        var root = new Node
        {
            Children =
            {
                new Backdrop(),
                new Panel
                {
                    At = Place.Centre(820, 620, y: 40),
                    Colour = Theme.Indigo,
                    Entrance = Motions.Pop,
                    Children =
                    {
                        new Rays { At = Place.Top(460, 460, y: -30) },
                        new Picture("icons/video") { At = Place.Top(240, 240, y: 80), Motion = Motions.Float },
                        new Label { At = Place.Bottom(700, 90, y: 180), Lines = 2 }.Showing(AdvertCaptions.TestHint).As(out var hint),
                        new TextButton(Theme.Green, "icons/video") { Name = "show", At = Place.Bottom(460, 112, y: 48) }.With(new AdsparoTry()).As(out var show),
                    },
                },
                new TopBar(new BackScene(SceneNames.MainMenu)).As(out var bar),
            },
        };
        show.Caption.Showing(TextKeys.WatchAds);
        bar.Title.ShowingUpper(TextKeys.Advert);
        // The script shares the label that already shows the test hint.
        return root.With(new AdsparoTest { text = hint });
    }
}
