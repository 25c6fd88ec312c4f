namespace Zorblers.Game.Art;

/// <summary>Faint moving patterns to lay over a sky.</summary>
public static class Patterns
{
    /// <summary>The islands' everyday things.</summary>
    public const string Motifs = "patterns/motifs";

    /// <summary>Slides diagonally over the whole window.</summary>
    public static Tiles Moving(string picture = Motifs, float tile = 512) =>
        new Tiles(picture) { At = Place.Screen, TileSize = new(tile) }.With(new MoovingBackground { scrollSpeed = 24 / tile });

    /// <summary>Stands at a slant and scrolls along it.</summary>
    public static Node Slanted(string picture = Motifs, float repeats = 5) => new()
    {
        At = Place.Screen,
        Children = { new Tiles(picture) { At = Place.Centre(2200, 2200), Rotation = -14 }.With(new BackgroundControllers { repeatCount = new(repeats), scroll = new(0.05f, 0) }) },
    };

    /// <summary>Drifts up and to the right.</summary>
    public static Node Drifting(string picture = Motifs)
    {
        var period = BackgroundController.Period;
        var tiles = new Tiles(picture) { At = Place.Fill.Inset(-period.X, 0, 0, -period.Y), TileSize = period / new Vector2(5, 2) };
        return new() { At = Place.Screen, Children = { tiles.With(new BackgroundController()) } };
    }
}
