/*
 * Puts a picture, a caption and a number in a panel. A PrefValueText script is given the number's
 * label and the preference key, while the caption starts empty for the owner to fill; ProfileScene
 * hands it to InfoLanguage.
 */
namespace Zorblers.Game.App;

/// <summary>One of the profile's figures: a picture, an integer preference and a caption.</summary>
internal sealed class ProfileCounter : Panel
{
    public ProfileCounter(string picture, string key)
    {
        Style = PanelStyle.Well;
        var number = new Label { At = Place.MiddleBand(46, 17).Inset(112, 0, 16, 0), FontSize = Theme.Text.Large, Colour = Theme.Cream, Align = Align.Start };
        Children.Add([new Picture(picture) { At = Place.Left(80, 80, 16) }, Caption, number]);
        Scripts.Add(new PrefValueText { text = number, field = key });
    }

    public Label Caption { get; } = new() { At = Place.MiddleBand(34, -21).Inset(112, 0, 16, 0), FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.Start };
}
