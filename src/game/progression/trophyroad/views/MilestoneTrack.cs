namespace Zorblers.Game.Progression;

/// <summary>A milestone's stretch of the line under the islands: the trophies that it needs, and the way there from the one before.</summary>
public sealed class MilestoneTrack : Node
{
    private const float PlateWidth = 176;
    private const float Way = MilestoneView.Width - PlateWidth - 12;

    private readonly Node groove;
    private readonly Panel plate;
    private readonly Picture emblem = new() { At = Place.Centre(46, 46) };

    public MilestoneTrack()
    {
        yourTrophyPanel = new()
        {
            Children =
            {
                new Picture("fx/glow") { At = Place.Centre(280, 280, y: -100), Tint = SKColors.White.WithAlpha(130), Detail = 0.5f },
                Traveller,
                new Box(Theme.Ink) { At = Place.Centre(30, 30, y: 48), Rotation = 45, Radius = 4 },
                new Panel { At = Place.Centre(210, 64, y: 78), Style = PanelStyle.Flat, Colour = Theme.Purple, Radius = Theme.Pill, Rim = Theme.Cream },
                new Amount("icons/trophy") { At = Place.Centre(180, 44, y: 78) }.As(out var total),
            },
        };
        yourTrophy = total.Label;
        groove = new()
        {
            At = Place.Centre(Way, 40, x: -MilestoneView.Width / 2),
            Children = { new Box(Theme.Ink) { Radius = Theme.Pill }, progress },
        };
        plate = new()
        {
            At = Place.Centre(PlateWidth, 76),
            Children = { new Row { At = Place.Fill.Inset(0, 0, 0, 6), Gap = 4, Children = { emblem, leaguemesh } } },
        };
        Children.Add([groove, positiontext, plate, yourTrophyPanel]);
    }

    /// <summary>The trophies that the milestone needs.</summary>
    public Label leaguemesh { get; } = new() { At = Place.LeftBand(108), Hugs = true };

    /// <summary>The milestone's number.</summary>
    public Label positiontext { get; } = new() { At = Place.Centre(80, 36, y: -58), FontSize = Theme.Text.Small, Colour = Theme.Mist };

    /// <summary>The golden part of the way; off on a stretch that the player has not entered.</summary>
    public Bar progress { get; } = new(Theme.Gold);

    /// <summary>The player's marker.</summary>
    public Node yourTrophyPanel { get; }

    /// <summary>The player's total.</summary>
    public Label yourTrophy { get; }

    /// <summary>The selected character, who walks the line.</summary>
    public StandingFigure Traveller { get; } = new() { At = Place.Centre(180, 180, y: -98) };

    public void Show(bool isStart, bool reached, float share)
    {
        groove.Active = !isStart;
        emblem.Path = isStart ? "icons/road" : "icons/trophy";
        leaguemesh.Active = leaguemesh.Text != "";
        plate.Colour = reached ? Theme.Orange : Theme.Indigo;
        progress.Value = share;

        // Only at the road's end does the player stay on a milestone that has been reached.
        yourTrophyPanel.At = Place.Centre(0, 0, x: reached ? 0 : ((share - 0.5f) * (Way - 80)) - (MilestoneView.Width / 2));
        Traveller.Offset = new(0, reached ? -16 : 0);
    }
}
