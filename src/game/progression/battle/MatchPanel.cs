namespace Zorblers.Game.Progression;

/// <summary>One match: its mode, its outcome and its table. Inactive until the battle knows the mode.</summary>
public sealed class MatchPanel : Panel
{
    private const int SoloSeats = 10;
    private const int TeamSeats = 3;

    // The share of a team table that lies between the two teams.
    private const float Aisle = 0.12f;

    public MatchPanel(bool teams)
    {
        (Colour, Radius, Active) = (Theme.Indigo, Theme.LargeRadius, false);
        Rows = [.. Enumerable.Range(0, teams ? 2 * TeamSeats : SoloSeats).Select(seat => teams ? TeamRow(seat) : new ContestantRow(Theme.Night, isPlayer: seat == 0, numbered: true))];
        Children.Add(new Row
        {
            At = Place.TopBand(112, 20).Inset(22, 0, 26, 0),
            Gap = 14,
            Children =
            {
                ModeIcon,
                new Node { Children = { ModeName, Outcome } },
                new Panel { At = Place.Centre(180, 72), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { new Amount("icons/trophy") { At = Place.Fill.Inset(14, 10) }.As(out var change) } },
            },
        });
        Children.Add(new Node { At = Place.Fill.Inset(18, 144, 18, 28), Children = { Rows, teams ? new Picture("icons/battle") { At = Place.Centre(76, 76) } : null } });
        Change = change.Label;
        if (!teams)
        {
            SeatPlayer(0);
        }
    }

    public Picture ModeIcon { get; } = new() { At = Place.Centre(104, 104) };

    public Label ModeName { get; } = new() { At = Place.TopBand(40, 6), FontSize = Theme.Text.Small, Colour = Theme.Mist, Align = Align.Start };

    /// <summary>The place, or whether the team won.</summary>
    public Label Outcome { get; } = new() { At = Place.BottomBand(62, 8), FontSize = Theme.Text.Heading, Align = Align.Start };

    /// <summary>The trophies won or lost.</summary>
    public Label Change { get; }

    /// <summary>The player's row and then the opponents'.</summary>
    public IReadOnlyList<ContestantRow> Rows { get; }

    /// <summary>Moves the player's row of a solo match to the place reached, counted from 0, and the opponents around it.</summary>
    public void SeatPlayer(int place)
    {
        foreach (var (index, row) in Rows.Index())
        {
            var seat = index == 0 ? place : index <= place ? index - 1 : index;
            row.At = Band((float)seat / SoloSeats, 1f / SoloSeats, 4);
            row.ShowPlace(seat + 1);
        }
    }

    private static ContestantRow TeamRow(int seat)
    {
        const float Height = (1 - Aisle) / (2 * TeamSeats);
        var allied = seat < TeamSeats;
        return new((allied ? Theme.Azure : Theme.Red).Towards(Theme.Ink, 0.62f), isPlayer: seat == 0, numbered: false) { At = Band((seat * Height) + (allied ? 0 : Aisle), Height, 6) };
    }

    private static Place Band(float top, float height, float gap) => Place.Share(0, top, 1, top + height).Inset(0, gap);
}
