namespace Zorblers.Game.Progression;

/// <summary>A mode's floating island, with room above it for those who stand on it. Give it a square place.</summary>
public sealed class Arena : Node
{
    private const float Ground = 0.56f;

    private readonly Picture island = new() { At = Place.Share(0, 0.277f, 1, 1) };

    public Arena() => Children.Add(island);

    public string? Path
    {
        get => island.Path;
        set => island.Path = value;
    }

    public OwnedList<Node> Players => Children;

    /// <summary>The place of a figure that stands on the island; both numbers are shares of the arena's width.</summary>
    public static Place Spot(float x, float size) =>
        Place.Share(x - (size / 2), Ground - (size * StandingFigure.Feet.Y), x + (size / 2), Ground + (size * (1 - StandingFigure.Feet.Y)));
}
