namespace Zorblers.Game.Art;

/// <summary>A button with a raised panel for its face; whatever is added to it lies on that.</summary>
public class PanelButton : Button
{
    public PanelButton(SKColor colour) => Children.Add(Face = new() { Colour = colour });

    public Panel Face { get; }

    public SKColor Colour
    {
        get => Face.Colour;
        set => Face.Colour = value;
    }
}
