/*
 * Draws random table rows around the player's own figures. One instance has to serve a whole play,
 * because the lists that keep faces and names from repeating belong to the instance.
 */
namespace Zorblers.Game.Progression;

/// <summary>One row of a match's table.</summary>
public readonly record struct Contestant(string Icon, string Name, SKColor Colour, int Power, float Trophies);

/// <summary>Makes up the opponents of one play: about as strong as the player, and no face or name twice.</summary>
public sealed class Opponents(Random random, IEnumerable<ZorblerObject> catalogue)
{
    private const int TrophySpread = 30;

    private readonly List<ZorblerObject> candidates = [.. catalogue];
    private readonly List<string> names = initnames();
    private readonly SKColor[] colours = initColors();

    public Contestant Next(Contestant player) =>
        new(random.Take(candidates).icon, random.Take(names), random.Pick(colours), Power(player.Power), Trophies(player.Trophies));

    private static List<string> initnames() => [.. OpponentNicknames.All];

    private static SKColor[] initColors() =>
        [new(197, 94, 245), new(79, 218, 161), new(163, 227, 254), new(168, 225, 50), new(240, 87, 56), new(251, 191, 59), SKColors.White];

    /// <summary>
    /// Level 5 gives 4, 5 or 6, never above MaxLevel; level 1 or lower gives 0 or 1.
    /// </summary>
    private int Power(int level) => level > 1 ? Math.Min(level + (Sign() * random.Next(2)), Characters.LevelTables.MaxLevel) : random.Next(2);

    /// <summary>
    /// With 100 trophies the result runs from 71 to 129; with 30 or fewer it runs from 0 to 29.
    /// </summary>
    private float Trophies(float own) => own > TrophySpread ? own - (Sign() * random.Next(TrophySpread)) : random.Next(TrophySpread);

    private int Sign() => random.Next(2) == 1 ? 1 : -1;
}
