namespace Zorblers.Game.App;

/// <summary>One of the profile's figures: a picture, an integer preference and a caption.</summary>
internal sealed class ProfileCounter : Panel
{
    public ProfileCounter(string picture, string key)
    {
        Style = PanelStyle.Well;
        var number = new Label { At = Place.Share(0, 0.42f, 1, 1).Inset(112, 0, 16, 6), FontSize = Theme.Text.Large, Colour = Theme.Cream, Align = Align.Start };
        Children.Add([new Picture(picture) { At = Place.Left(80, 80, 16) }, Caption, number]);
        Scripts.Add(new PrefValueText { text = number, field = key });
    }

    public Label Caption { get; } = new() { At = Place.Share(0, 0, 1, 0.46f).Inset(112, 8, 16, 0), FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.Start };
}
