namespace Zorblers.Game.Shop;

/// <summary>A button that re-rolls the three featured panels.</summary>
public sealed class UpdateShop : ButtonScript
{
    public required ShopSkinInit skin { get; init; }

    public required ShopSkinInit skin2 { get; init; }

    public required ShopSkinInit skin3 { get; init; }

    /// <summary>"gems" pays with gems, anything else with an advertisement.</summary>
    public required string typeofbutton { get; init; }

    /// <summary>The characters that this tap can still draw.</summary>
    public List<ZorblerObject> zorblers { get; private set; } = [];

    public override void ButtonClick()
    {
        playsound(Sounds.MenuClick);
        if (!Reroll.TryPay(Game, typeofbutton))
        {
            return;
        }

        zorblers = [.. Game.Register.Records.Where(CanFeature)];
        foreach (var panel in (ReadOnlySpan<ShopSkinInit>)[skin, skin2, skin3])
        {
            generate(panel.folder);
            panel.refresh();
        }
    }

    /// <summary>Draws the character of a panel's key; with no candidate left, the key keeps the one that it has.</summary>
    public void generate(string key)
    {
        if (zorblers.Count > 0)
        {
            Prefs.SetString(key, Random.Take(zorblers).key);
        }
    }

    /// <summary>Whether a re-roll may draw a character: one with a look of its own to feature, and none of the three fixed ones.</summary>
    public static bool CanFeature(ZorblerObject record) =>
        record.skin != record.stayimage && !Catalogue.NeverFeatured.Any(character => character.Id == record.key);

    protected override void Start() => Game.InitializeAds();
}
