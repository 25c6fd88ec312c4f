namespace Zorblers.Game.Loot;

/// <summary>One piece of the prize wheel. With neither a grant nor a box, it is a rarity drop.</summary>
/// <param name="Chance">In 100.</param>
public sealed record WheelPrize(string Label, float Chance, string Picture, SKColor Colour)
{
    /// <summary>The ten pieces, clockwise. Great and small prizes take turns, so that a near miss is never far away.</summary>
    public static IReadOnlyList<WheelPrize> All { get; } =
    [
        OfBox("mega", 3, BoxKinds.Mega, Theme.Gold),
        new("coin1", 24, "coin_pack", Theme.Azure) { Intent = Grants.Coins, Amount = 150 },
        OfBox("normal", 8, BoxKinds.Big, Theme.Green),
        new("credits", 16, "credits_pack2", Theme.Orange) { Intent = Grants.Credits, Amount = 50 },
        new("gem2", 2, "gem_pack3", Theme.Purple) { Intent = Grants.Gems, Amount = 75 },
        OfBox("free", 16, BoxKinds.Free, Theme.Teal),
        OfBox("omega", 2, BoxKinds.Video, Theme.Red),
        new("gem1", 12, "gem_pack0", Theme.Blue) { Intent = Grants.Gems, Amount = 25 },
        new("coin2", 6, "coin_pack3", Theme.Pink) { Intent = Grants.Coins, Amount = 500 },
        new("quarn", 11, QuarnView.PictureOf(Rarity.Rare), Theme.Purple),
    ];

    /// <summary>The prize of a piece's label; null for a label that wins nothing.</summary>
    public static WheelPrize? Of(string label) => All.FirstOrDefault(prize => prize.Label == label);

    /// <summary>One of the <see cref="Grants"/>, for a currency prize.</summary>
    public string? Intent { get; private init; }

    public int Amount { get; private init; } = 1;

    /// <summary>One of the <see cref="BoxKinds"/>, for a box.</summary>
    public string? Box { get; private init; }

    private static WheelPrize OfBox(string label, float chance, string kind, SKColor colour) => new(label, chance, BoxKinds.Picture(kind), colour) { Box = kind };
}
