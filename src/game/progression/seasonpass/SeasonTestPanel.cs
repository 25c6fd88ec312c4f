namespace Zorblers.Game.Progression;

/// <summary>The developers' controls of the seasonal pass. Nothing in the game makes the panel active.</summary>
public sealed class SeasonTestPanel : Panel
{
    public SeasonTestPanel()
    {
        (At, Colour, Active) = (Place.BottomBand(130, Theme.Margin).Inset(Theme.Margin, 0), Theme.Indigo, false);
        var field = new TextField(4);
        Children.Add(new Row { At = Place.Fill.Inset(Theme.Margin), Gap = Theme.Gap, Children = { field, Jump, ScrollOffset, CellOffset, Test } });
        JumpInput = field.Input;
    }

    /// <summary>The row to jump to.</summary>
    public InputField JumpInput { get; }

    public Button Jump { get; } = new IconButton("icons/arrow", Theme.Blue) { At = Place.LeftBand(110) };

    /// <summary>Where in the list's view a jump lands, from its left end to its right.</summary>
    public Slider ScrollOffset { get; } = new Bar(Theme.Teal) { At = Place.MiddleBand(40), Interactive = true, Value = 0.5f };

    /// <summary>Which point of the cell lands there.</summary>
    public Slider CellOffset { get; } = new Bar(Theme.Teal) { At = Place.MiddleBand(40), Interactive = true, Value = 0.5f };

    /// <summary>Puts the player near the end of the pass.</summary>
    public Button Test { get; } = new IconButton("icons/token", Theme.Red) { At = Place.LeftBand(110) };
}
