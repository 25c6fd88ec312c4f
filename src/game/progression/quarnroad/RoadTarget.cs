namespace Zorblers.Game.Progression;

/// <summary>The character that the player is saving credits for.</summary>
/// <param name="Saved">The credits held, up to the price.</param>
public sealed record RoadTarget(ZorblerObject Record, int Saved, int Price)
{
    /// <summary>The stored position that means that the player has chosen nobody.</summary>
    public const int None = 980;

    /// <summary>The chosen character while it is locked, or else the first locked one; null when all are owned.</summary>
    public static RoadTarget? Of(ZorblersGame game)
    {
        var records = game.Register.Records;
        var chosen = records.ElementAtOrDefault(game.Prefs.GetInt(PrefKeys.QuarnRoadSelection, None));
        if ((chosen is { unlocked: false } ? chosen : records.FirstOrDefault(record => !record.unlocked)) is not { } target)
        {
            return null;
        }

        var price = RoadPrice.Of(target.rare is Rarity.Common or Rarity.Chromatic ? Rarity.Rare : target.rare).Credits;
        return new(target, Math.Min(game.Wallet[Currency.Credits], price), price);
    }

    /// <summary>Shows how near a target is; without one, the whole cast as a finished road.</summary>
    public static void Show(RoadTarget? target, Bar bar)
    {
        var (held, needed) = target is null ? (Catalogue.Characters.Count, Catalogue.Characters.Count) : (target.Saved, target.Price);
        (bar.Value, bar.Label.Text) = ((float)held / needed, $"{held.ToText()}/{needed.ToText()}");
        bar.Colour = held == needed ? Theme.Green : Theme.Azure;
    }
}
