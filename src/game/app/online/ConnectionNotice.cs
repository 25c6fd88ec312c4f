namespace Zorblers.Game.App;

/// <summary>A quiet tag that tells when a screen is waiting for the hosted database or got no usable answer.</summary>
public sealed class ConnectionNotice : Node
{
    private static readonly Motion Spin = new Motion().Rotation(0).To(360, 1.1f, Ease.Linear).Loop();

    // A quick answer must not make the tag flash.
    private readonly Panel waiting = Tag(new("icons/reroll") { Motion = Spin }, OnlineCaptions.Loading, Theme.Blue, Motions.Pop.After(0.25f));
    private readonly Panel unreachable = Tag(new("icons/offline"), OnlineCaptions.Unreachable, Theme.Grey, Motions.Pop);

    public ConnectionNotice() => Children.Add([waiting, unreachable]);

    public Connection State
    {
        get;
        set => (field, waiting.Active, unreachable.Active) = (value, value == Connection.Waiting, value == Connection.Unreachable);
    }

    private static Panel Tag(Picture icon, Caption caption, SKColor colour, Motion entrance)
    {
        icon.At = Place.Centre(56, 56);
        return new()
        {
            Style = PanelStyle.Flat,
            Colour = colour,
            Radius = Theme.Pill,
            Entrance = entrance,
            Active = false,
            Children =
            {
                new Row
                {
                    Gap = 14,
                    Children = { icon, new Label { At = Place.LeftBand(300), Hugs = true }.Showing(caption) },
                },
            },
        };
    }
}
