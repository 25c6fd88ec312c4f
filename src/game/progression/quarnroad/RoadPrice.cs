namespace Zorblers.Game.Progression;

/// <summary>What a character of some rarity costs on the character road, and the card that it stands on.</summary>
/// <param name="CreditKind">The currency that <paramref name="Credits"/> counts.</param>
public sealed record RoadPrice(string Card, int Gems, int Credits, Currency CreditKind)
{
    public static RoadPrice Of(string rarity) => rarity switch
    {
        Rarity.Rare => new("rare_card", 29, 160, Currency.Credits),
        Rarity.SuperRare => new("superrare_card", 79, 430, Currency.Credits),
        Rarity.Epic => new("epic_card", 169, 925, Currency.Credits),
        Rarity.Mythic => new("mythic_card", 349, 1900, Currency.Credits),
        Rarity.Legendary => new("legendary_card", 699, 3800, Currency.Credits),
        _ => new("chromatic_card", 169, 500, Currency.ChromaCredits),
    };
}
