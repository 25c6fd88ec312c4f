using Zorblers.Game.Loot;

namespace Zorblers.Game.Shop;

/// <summary>Something that an advertisement offer can pay.</summary>
/// <param name="Picture">How it is shown.</param>
/// <param name="Quantity">How much of it there is, in figures.</param>
/// <param name="Name">Its name, which follows the quantity.</param>
public abstract record Prize(string Picture, string Quantity, Func<InterfaceTexts, string> Name)
{
    /// <summary>Free boxes of one kind, opened one after another.</summary>
    public sealed record Boxes(string Kind, int Count) : Prize(BoxKinds.Picture(Kind), $"×{Count.ToText()}", texts => texts[BoxKinds.NameKey(Kind)]);

    /// <summary>An amount of gems or coins, paid by a drop.</summary>
    public sealed record Grant(string Intent, int Amount, string Picture)
        : Prize(Picture, $"+{Amount.ToText()}", texts => texts.CountedName(Grants.CurrencyOf(Intent)!, Amount));

    /// <summary>A drop that starts at legendary.</summary>
    public sealed record LegendaryDrop() : Prize($"quarn/{Rarity.Legendary}", "×1", texts => texts[Rarity.NameKey(Rarity.Legendary)]);
}
