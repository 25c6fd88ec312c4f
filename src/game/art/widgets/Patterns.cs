namespace Zorblers.Game.Art;

/// <summary>Faint moving patterns to lay over a sky.</summary>
public static class Patterns
{
    /// <summary>The islands' everyday things.</summary>
    public const string Motifs = "patterns/motifs";

    /// <summary>Slides diagonally over the window, beneath the title band.</summary>
    public static TitledPattern Moving(string picture = Motifs, float tile = 512) => new(() => Sliding(picture, tile));

    /// <summary>Slides diagonally over the whole window, for a screen without a title.</summary>
    public static Tiles Sliding(string picture = Motifs, float tile = 512) =>
        new Tiles(picture) { At = Place.Screen, TileSize = new(tile) }.With(new MoovingBackground { scrollSpeed = 24 / tile });

    /// <summary>Stands at a slant and scrolls along it, beneath the title band.</summary>
    public static TitledPattern Slanted(string picture = Motifs, float repeats = 5) => new(() => new()
    {
        At = Place.Screen,
        Children = { new Tiles(picture) { At = Place.Centre(2200, 2200), Rotation = -14 }.With(new BackgroundControllers { repeatCount = new(repeats), scroll = new(0.05f, 0) }) },
    });
}
