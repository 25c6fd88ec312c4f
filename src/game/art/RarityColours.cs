namespace Zorblers.Game.Art;

/// <summary>The colours that stand for a rarity wherever a character is shown.</summary>
/// <param name="Panel">A tag, a line or a card.</param>
/// <param name="Text">The rarity's name or count.</param>
public sealed record RarityColours(SKColor Panel, SKColor Text)
{
    private static readonly Dictionary<string, RarityColours> ByLetter = new()
    {
        [Rarity.Common] = new(new(148, 215, 244), new(104, 254, 255)),
        [Rarity.Rare] = new(new(46, 221, 28), new(108, 240, 105)),
        [Rarity.SuperRare] = new(new(22, 147, 255), new(87, 181, 253)),
        [Rarity.Epic] = new(new(177, 22, 237), new(216, 80, 255)),
        [Rarity.Mythic] = new(new(239, 65, 64), new(225, 93, 116)),
        [Rarity.Legendary] = new(new(248, 200, 32), new(255, 241, 30)),
        [Rarity.Chromatic] = new(SKColors.White, new(236, 149, 70)) { Line = "new_lvl_line_hromatic" },
    };

    /// <summary>The picture of the line that <see cref="Panel"/> tints.</summary>
    public string Line { get; private init; } = "new_lvl_line";

    public static RarityColours Of(string letter) => ByLetter[letter];
}
