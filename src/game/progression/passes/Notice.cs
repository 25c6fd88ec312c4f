namespace Zorblers.Game.Progression;

/// <summary>An icon and a few words in a well, where a button has no more to offer or nothing yet.</summary>
public sealed class Notice : Panel
{
    public Notice(string icon)
    {
        (Style, Colour) = (PanelStyle.Flat, Theme.Night.WithAlpha(255));
        Children.Add([new Picture(icon) { At = Place.Left(68, 68, 18) }, Label]);
    }

    public Label Label { get; } = new() { At = Place.Fill.Inset(96, 8, 20, 8), Lines = 2 };
}
