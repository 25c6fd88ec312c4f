/*
 * Lays out one audio setting as a single large button, with the switch picture between its off and
 * on labels. SoundsOnOff does the switching and keeps the picture in step with the stored
 * preference.
 */
namespace Zorblers.Game.App;

/// <summary>The music's or the sounds' line of the settings panel; all of it is the switch.</summary>
internal sealed class SwitchRow : PanelButton
{
    public SwitchRow(bool music)
        : base(Theme.Blue)
    {
        Name = music ? "music" : "sounds";
        // SoundsOnOff swaps the path between these two names, so both are preloaded. The "on"
        // given here holds until its Start reads the preference.
        var switcher = new Picture("on") { At = Place.Centre(136, 68), Preload = ["on", "off"] };
        Children.Add(
        [
            new Picture(music ? "icons/music" : "icons/sound") { At = Place.Left(96, 96, 26, -4) },
            Title,
            new Row { At = Place.BottomBand(68, 24).Inset(140, 0, 20, 0), Gap = 12, Children = { Off, switcher, On } },
        ]);
        // The script sits on the row itself, which makes the whole line clickable and not just the
        // picture.
        Scripts.Add(new SoundsOnOff { switcher = switcher, music = music });
    }

    public Label Title { get; } = new() { At = Place.TopBand(52, 16).Inset(140, 0, 20, 0), FontSize = Theme.Text.Large };

    public Label Off { get; } = new() { FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.End };

    public Label On { get; } = new() { FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.Start };
}
