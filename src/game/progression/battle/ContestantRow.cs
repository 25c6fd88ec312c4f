/*
 * Lays out one contestant: an optional place, the icon, the name above the power, and the
 * trophies. The constructor fixes the layout and the colours, Show fills in the contestant, and
 * ShowPlace sets the place separately, so either can be called again alone.
 */
namespace Zorblers.Game.Progression;

/// <summary>One player in a match's table.</summary>
public sealed class ContestantRow : Panel
{
    /// <summary>
    /// Shares one slot with the number; ShowPlace fills one and empties the other. Place 2 gives a
    /// medal and no text, place 7 no medal and the text 7.
    /// </summary>
    private readonly Picture medal = new() { At = Place.Centre(56, 56) };
    private readonly Label number = new() { Colour = Theme.Mist };

    /// <summary>
    /// The player's own row ignores the given colour and gets teal with a rim.
    /// </summary>
    public ContestantRow(SKColor colour, bool isPlayer, bool numbered)
    {
        (Style, Radius) = (PanelStyle.Flat, Theme.SmallRadius);
        (Colour, Rim) = isPlayer ? (Theme.Teal, Theme.Cream) : (colour, default);
        // Numbered rows are the compact form, with smaller icons and texts; the offsets of name
        // and power below shrink to match.
        var (icon, nameSize) = numbered ? (58, Theme.Text.Small) : (84, Theme.Text.Body);
        Icon = new() { At = Place.Centre(icon, icon) };
        Nickname = new() { At = Place.MiddleBand(nameSize + 4, numbered ? -12 : -16), FontSize = nameSize, Align = Align.Start, Ellipsis = true };
        Power = new()
        {
            At = Place.MiddleBand(28, numbered ? 13 : 19),
            FontSize = numbered ? Theme.Text.Tiny : Theme.Text.Small,
            Colour = Theme.Mist,
            Align = Align.Start,
        };
        Children.Add(new Row
        {
            At = Place.Fill.Inset(10, 0, 18, 0),
            Gap = 12,
            Children =
            {
                new Node { At = Place.LeftBand(48), Active = numbered, Children = { medal, number } },
                Icon,
                new Node { Children = { Nickname, Power } },
                new Amount("icons/trophy") { At = Place.Centre(140, 38), Align = Align.End }.As(out var trophies),
            },
        });
        Trophies = trophies.Label;
    }

    public Picture Icon { get; }

    public Label Nickname { get; }

    public Label Power { get; }

    public Label Trophies { get; }

    /// <summary>
    /// Leaves the place alone, which matters only in a numbered row, since the slot is inactive in
    /// others.
    /// </summary>
    public void Show(Contestant contestant, string powerWord)
    {
        (Icon.Path, Nickname.Text, Nickname.Colour) = (contestant.Icon, contestant.Name, contestant.Colour);
        (Power.Text, Trophies.Text) = ($"{powerWord} {contestant.Power}", contestant.Trophies.ToText());
    }

    /// <summary>A medal for the first three places, the number for the others.</summary>
    public void ShowPlace(int place) => (medal.Path, number.Text) = place <= 3 ? ($"icons/medal_{place}", "") : (null, place.ToText());
}
