/*
 * Builds a test screen around one LeadersMachine: a panel with an output label, a connection
 * notice and a read button. A press makes the script read the global board and append its counts
 * to the label, while the notice shows how the read stands. The notice also serves as the lock,
 * since the script ignores a press while its state is Waiting.
 */
namespace Zorblers.Game.App;

/// <summary>Tries the reading of the global board out.</summary>
internal static class LeadersMachineScene
{
    public static Node Build()
    {
        // Each successful read adds to the text and nothing here empties it, so the label sits in
        // a node that clips whatever outgrows the well.
        var output = new Label { At = Place.Fill.Inset(16, 8), Lines = 24, Align = Align.Start, VerticalAlign = Align.Start };
        var root = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Night),
                new Panel
                {
                    At = Place.Centre(1240, 820, y: 80),
                    Colour = Theme.Indigo,
                    Radius = Theme.LargeRadius,
                    Entrance = Motions.Pop,
                    Children =
                    {
                        new Panel
                        {
                            At = Place.Fill.Inset(40, 90, 40, 190),
                            Style = PanelStyle.Well,
                            Children =
                            {
                                new Picture("icons/trophy") { At = Place.Centre(320, 320), Opacity = 0.12f },
                                new Node
                                {
                                    At = Place.Fill.Inset(16),
                                    Clips = true,
                                    Children = { output },
                                },
                                new ConnectionNotice { At = Place.Centre(460, 104) }.As(out var notice),
                            },
                        },
                        new Picture("icons/leaders") { At = Place.Top(190, 190, y: -110), Motion = Motions.Float },
                        new TextButton(Theme.Green, "globalleaders") { Name = "read", At = Place.Bottom(560, 112, y: 48) }.As(out var read),
                    },
                },
                new TopBar(SceneNames.MainMenu).As(out var bar),
            },
        };
        // The button's caption and the bar's title are worded here because LeadersMachine is given
        // neither of them.
        read.Caption.ShowingUpper(OnlineCaptions.ReadBoard);
        bar.Title.ShowingUpper(TextKeys.Leaders);
        return root.With(new LeadersMachine { Output = output, ReadButton = read, Notice = notice });
    }
}
