namespace Zorblers.Game.Characters;

/// <summary>What surrounds the reviewed character: its rank above, the arrows at its sides, the look's name and the select button below.</summary>
public sealed class StandControls : Node
{
    public StandControls()
    {
        Blocked.Children.Add([new Picture("icons/road") { At = Place.Left(92, 92, -14) }, LockedText]);
        Trophies.RankCaption.ShowingUpper(TextKeys.Rank);
        Dressing.Children.Add([Left, Right, LookName, Select]);
        Children.Add([Trophies, Blocked, Dressing]);
    }

    /// <summary>The arrows, the look's name and the select button.</summary>
    public Node Dressing { get; } = new() { Entrance = Motions.FadeIn };

    public RankPanel Trophies { get; } = new(showsPower: false) { At = Place.Top(480, 84, y: 6), Entrance = ReviewMotions.TrophySlide };

    /// <summary>Says where a character that is not owned can be had.</summary>
    public Panel Blocked { get; } = new() { At = Place.Top(600, 76, y: 10), Style = PanelStyle.Well, Radius = Theme.Pill, Entrance = ReviewMotions.TrophySlide };

    public Label LockedText { get; } = new() { At = Place.Fill.Inset(92, 6, 30, 6), Colour = Theme.Cream };

    public IconButton Left { get; } = new("icons/back", Theme.Purple) { Name = "previous look", At = Place.Left(92, 104, 8, -130) };

    public IconButton Right { get; } = new("icons/arrow", Theme.Purple) { Name = "next look", At = Place.Right(92, 104, 8, -130) };

    public Label LookName { get; } = new() { At = Place.Bottom(700, 64, y: 140), FontSize = Theme.Text.Heading, Colour = Theme.Cream };

    public TextButton Select { get; } = new(Theme.Green)
    {
        Name = "select",
        At = Place.Bottom(440, 120, y: 4),
        Face = { Radius = Theme.Pill },
        Caption = { FontSize = Theme.Text.Heading },
    };
}
