namespace Zorblers.Game.Progression;

/// <summary>One match: its mode, its outcome and its table. Inactive until the battle knows the mode.</summary>
public sealed class MatchPanel : Panel
{
    private const int SoloSeats = 10;
    private const int TeamSeats = 3;

    // The share of a team table that lies between the two teams.
    private const float Aisle = 0.12f;

    // A bad outcome is written in pure red, which needs this much darkness behind it.
    private static readonly SKColor NearBlack = Theme.Veil.WithAlpha(255);

    public MatchPanel(bool teams)
    {
        (Colour, Radius, Active) = (Theme.Indigo, Theme.LargeRadius, false);
        Rows = teams ? [.. Enumerable.Range(0, 2 * TeamSeats).Select(TeamRow)] : [.. Enumerable.Range(0, SoloSeats).Select(SoloRow)];
        var change = new Amount("icons/trophy") { At = Place.Fill.Inset(14, 10) };
        var heading = new Row
        {
            At = Place.Fill.Inset(12, 2, 18, 2),
            Gap = 14,
            Children =
            {
                ModeIcon,
                new Node { Children = { ModeName, Outcome } },
                new Panel { At = Place.Centre(170, 72), Style = PanelStyle.Flat, Colour = Theme.Indigo, Radius = Theme.Pill, Children = { change } },
            },
        };
        var table = new Node { At = Place.Fill.Inset(18, 144, 18, 28), Children = { Rows, teams ? new Picture("icons/battle") { At = Place.Centre(76, 76) } : null } };
        Children.Add([new Box(NearBlack) { At = Place.TopBand(118, 18).Inset(18, 0), Radius = Theme.Radius, Children = { heading } }, table]);
        Change = change.Label;
        if (!teams)
        {
            SeatPlayer(0);
        }
    }

    public Picture ModeIcon { get; } = new() { At = Place.Centre(96, 96) };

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
            row.At = Band((float)seat / SoloSeats, 1f / SoloSeats, 2);
            row.ShowPlace(seat + 1);
        }
    }

    private static ContestantRow SoloRow(int seat) => new(Theme.Night, isPlayer: seat == 0, numbered: true);

    private static ContestantRow TeamRow(int seat)
    {
        const float Height = (1 - Aisle) / (2 * TeamSeats);
        var allied = seat < TeamSeats;
        var colour = (allied ? Theme.Azure : Theme.Red).Towards(Theme.Ink, 0.76f);
        return new(colour, isPlayer: seat == 0, numbered: false) { At = Band((seat * Height) + (allied ? 0 : Aisle), Height, 6) };
    }

    private static Place Band(float top, float height, float gap) => Place.Share(0, top, 1, top + height).Inset(0, gap);
}
