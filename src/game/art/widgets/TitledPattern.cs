namespace Zorblers.Game.Art;

/// <summary>
/// A pattern that keeps out of a screen's title band, as the stars do, where a motif would pass for part of a letter, and
/// fades in beneath it. It draws a few copies of the pattern, each cut to a strip of the window at an opacity of its own.
/// </summary>
public sealed class TitledPattern : Node
{
    private const int Steps = 4;
    private const float StepHeight = 14;

    private readonly Node[] copies;

    /// <param name="make">Makes one copy of the pattern, over the whole window.</param>
    public TitledPattern(Func<Node> make)
    {
        At = Place.Screen;
        copies = [.. Enumerable.Range(0, Steps + 1).Select(_ => make())];
        Children.Add(new Node { At = Place.Fill.Inset(0, TopBar.Height + (Steps * StepHeight), 0, 0), Clips = true, Children = { copies[0] } });
        for (var step = 0; step < Steps; step++)
        {
            Children.Add(new Node
            {
                At = Place.TopBand(StepHeight, TopBar.Height + (step * StepHeight)),
                Clips = true,
                Opacity = (step + 1f) / (Steps + 1),
                Children = { copies[step + 1] },
            });
        }
    }

    /// <summary>Multiplies the pattern's colours and opacity.</summary>
    public SKColor Tint
    {
        get => Tiles.First().Tint;
        set
        {
            foreach (var tiles in Tiles)
            {
                tiles.Tint = value;
            }
        }
    }

    /// <summary>Upright panels over the pattern that let less than a step of colour of it through, beneath which no tiles are drawn.</summary>
    public IReadOnlyList<Node> Covers
    {
        get => Tiles.First().Covers;
        set
        {
            foreach (var tiles in Tiles)
            {
                tiles.Covers = value;
            }
        }
    }

    private IEnumerable<Tiles> Tiles => copies.SelectMany(copy => copy.SelfAndDescendants()).OfType<Tiles>();
}
