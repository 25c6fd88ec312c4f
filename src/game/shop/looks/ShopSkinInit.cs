using Zorblers.Game.Characters;

namespace Zorblers.Game.Shop;

/// <summary>A featured panel: it sells one character's alternate look, which the record's flag keeps, and which is never sold twice.</summary>
public sealed class ShopSkinInit : LookSeller
{
    /// <summary>Keeps the flag of a look bought here.</summary>
    public required ShopBuySkinSaver saver { get; init; }

    /// <summary>The preference that holds the panel's character.</summary>
    public required string folder { get; init; }

    /// <summary>The panel's tile.</summary>
    public required LookTile press { get; init; }

    /// <summary>The three featured panels, this one among them, in the order in which they are shown.</summary>
    public required IReadOnlyList<ShopSkinInit> panels { get; init; }

    /// <summary>The record shown; null before the first <see cref="refresh"/>.</summary>
    public ZorblerObject? zorbler { get; private set; }

    /// <summary>Shows the stored character, or the one that the review screen has handed over.</summary>
    public void refresh()
    {
        if (Game.Register.Find(Prefs.GetString(folder)) is null)
        {
            StoreDefaults();
        }

        checkzorbler(Prefs.GetString(folder));
        if (Earlier.Any(panel => panel.zorbler == zorbler))
        {
            zorbler = NextFree(zorbler!);
        }

        Show(zorbler!);
        fromReview();
    }

    /// <summary>Takes the record of an id; when there is none, the panel keeps the one that it has.</summary>
    public void checkzorbler(string id) => zorbler = Game.Register.Find(id) ?? zorbler;

    /// <summary>Shows whether the record's look is owned.</summary>
    public void checkunlockedskin(ZorblerObject record) => press.ShowOwned(record.OwnsFeaturedLook(Prefs), Texts);

    /// <summary>In the first panel, shows for this visit a character that was handed over without a look.</summary>
    public void fromReview()
    {
        if (folder == PrefKeys.FeaturedZorbler(1) && Game.ReviewInit.ZorblerForShop is { } record && Game.SkinViewHolder.SkinForShop is null)
        {
            Show(zorbler = record);
            Game.ReviewInit.ZorblerForShop = null;
            Stall.BringIntoView();
        }
    }

    public void showBuyWindow() => Open(press, zorbler!, buyskin, closePanel);

    public void buyskin()
    {
        if (zorbler is { } record && !record.OwnsFeaturedLook(Prefs))
        {
            Sell(record, LookPrice.OfFeatured(record), deliver: () =>
            {
                record.unlockedskin = true;
                saver.saveZorbler(record);
                ShowReceipt(true);
            });
        }
    }

    public void closePanel() => hidepanel();

    protected override void Start()
    {
        refresh();
        press.OnPress = showBuyWindow;
    }

    // Another panel may sell the same look, and the offers may too.
    protected override void Update()
    {
        if (zorbler is { } record && record.OwnsFeaturedLook(Prefs) != press.IsOwned)
        {
            checkunlockedskin(record);
        }
    }

    private void Show(ZorblerObject record)
    {
        press.Show(record.SkinPath, record.name, LookPrice.OfFeatured(record), Texts);
        checkunlockedskin(record);
    }

    private IEnumerable<ShopSkinInit> Earlier => panels.TakeWhile(panel => panel != this);

    /// <summary>
    /// The character for this visit of a panel whose own is shown by an earlier one, as the character handed over from
    /// the review screen may be: the next in catalogue order that a re-roll could draw and that no other panel shows or keeps.
    /// </summary>
    private ZorblerObject NextFree(ZorblerObject repeated)
    {
        var records = Game.Register.Records;
        var taken = panels.Where(panel => panel != this).SelectMany(panel => (string?[])[panel.zorbler?.key, Prefs.GetString(panel.folder)]).ToHashSet();
        return records.SkipWhile(record => record != repeated).Skip(1).Concat(records.TakeWhile(record => record != repeated))
            .FirstOrDefault(record => UpdateShop.CanFeature(record) && !taken.Contains(record.key)) ?? repeated;
    }

    /// <summary>Gives every panel whose key names no character its default.</summary>
    private void StoreDefaults()
    {
        foreach (var (index, character) in Catalogue.FeaturedDefaults.Index())
        {
            var key = PrefKeys.FeaturedZorbler(index + 1);
            if (Game.Register.Find(Prefs.GetString(key)) is null)
            {
                Prefs.SetString(key, character.Id);
            }
        }
    }
}
