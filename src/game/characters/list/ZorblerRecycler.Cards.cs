/*
 * Fills a card of the list from a character's record. Fill sets what all cards share and picks the
 * owned or the locked half; FillOwned adds rank, trophies and level, then shows either the two
 * slots of a character at the top level or, through FillUpgrade, the price of the next level.
 * Prices come from UpgradePrice, which compares the level tables with the wallet.
 */
namespace Zorblers.Game.Characters;

// A card may have shown any other character before, so every part that it shows is set on every fill.
public sealed partial class ZorblerRecycler
{
    private static readonly Motion SliderAnimation = PowerBar.Sweep with { Name = nameof(SliderAnimation) };
    private static readonly Motion UpgradeJumperAnimation = new Motion().Y(0).To(-10, 0.3f).To(0, 0.3f, Ease.In).Wait(0.25f).Loop();
    /// <summary>
    /// The arrows are 54 high in a clip of 74 (the tag's 80 less 3 at each edge), so 72 either way
    /// puts them out of sight, and neither the wait nor the loop's jump back shows.
    /// </summary>
    private static readonly Motion newUpganim = new Motion().Y(72).To(-72, 1.6f, Ease.Linear).Wait(0.7f).Loop();

    private static readonly SKColor Lacking = new(255, 0, 0);
    private static readonly SKColor BehindLacking = Theme.Ink.Towards(SKColors.Black, 0.5f);
    private static readonly SKColor LockedName = new(138, 138, 138);
    private static readonly SKColor LockedPortrait = new(214, 210, 230);

    private static readonly Dictionary<string, (SKColor Owned, SKColor Locked)> Backgrounds = new()
    {
        [Rarity.Common] = (new(148, 215, 244), new(74, 107, 122)),
        [Rarity.Rare] = (new(46, 221, 28), new(17, 88, 10)),
        [Rarity.SuperRare] = (new(0, 135, 250), new(1, 67, 125)),
        [Rarity.Epic] = (new(177, 22, 237), new(71, 10, 94)),
        [Rarity.Mythic] = (new(255, 0, 32), new(112, 8, 26)),
        [Rarity.Legendary] = (new(255, 241, 30), new(119, 112, 14)),
    };

    private static void ShowCost(Label label, int cost, bool covered) => (label.Text, label.Colour) = (cost.ToText(), covered ? SKColors.White : Lacking);

    /// <summary>
    /// Inner is switched on here because a reused card may have been hidden by a trigger zone while
    /// it showed another character.
    /// </summary>
    private void Fill(CellViewsHolderer cell, ZorblerObject record)
    {
        var owned = record.unlocked;
        (cell.Name, cell.Inner.Active) = (record.key, true);
        (cell.Owned.Active, cell.Locked.Active) = (owned, !owned);
        (cell.Portrait.Path, cell.Portrait.Tint) = (record.PortraitPath, owned ? SKColors.White : LockedPortrait);
        (cell.NameText.Text, cell.NameText.Colour, cell.NameText.Align) = (record.name, owned ? SKColors.White : LockedName, owned ? Align.End : Align.Start);
        // A rarity that is missing from Backgrounds throws here, so a new one needs an entry there
        // as well as a price in LevelTables.GemPrice.
        cell.Background.Colour = owned ? Backgrounds[record.rare].Owned : Backgrounds[record.rare].Locked;
        cell.Background.Glow = SKColors.White.WithAlpha(owned ? (byte)120 : (byte)80);
        if (owned)
        {
            FillOwned(cell, record);
        }
        else
        {
            cell.LockedText.Text = Texts[TextKeys.LockedZorbler];
            cell.GemPrice.Label.Text = LevelTables.GemPrice(record.rare).ToText();
        }
    }

    private void FillOwned(CellViewsHolderer cell, ZorblerObject record)
    {
        var trophies = Prefs.GetFloat(PrefKeys.Trophies(record.key));
        cell.Rank.Show(RankTable.IndexOf(trophies));
        cell.Trophies.Show(trophies);
        cell.Rank.Caption.Text = Texts.Upper(TextKeys.Rank);
        (cell.PowerName.Text, cell.Medal.Level.Text) = (Texts.Upper(TextKeys.Power), record.lvl.ToText());

        // From level 9 on, FillUpgrade is not reached, so the last entries of the level tables are
        // never shown as a price.
        var atMax = record.lvl >= LevelTables.MaxLevel;
        cell.MaxPanel.Active = cell.MaxTitle.Active = atMax;
        cell.Progress.Active = cell.UpgradePanel.Active = cell.Jumper.Active = !atMax;
        if (atMax)
        {
            cell.MaxTitle.Text = Texts.Upper(TextKeys.MaxLevel);
            (cell.Gadget.Path, cell.StarPower.Path) = (record.GadgetSlot, record.StarPowerSlot);
        }
        else
        {
            FillUpgrade(cell, record);
        }
    }

    private void FillUpgrade(CellViewsHolderer cell, ZorblerObject record)
    {
        // At level 3 the price is 50 points and 75 coins. A wallet of 60 points and 70 coins gives
        // a ready bar, white points, red coins, a dark panel without arrows, and the unavailable
        // icon standing still.
        var price = UpgradePrice.Of(record, Wallet);
        if (price.HasPoints)
        {
            cell.Progress.ShowReady(Texts.Upper(TextKeys.Upgrade), SliderAnimation);
        }
        else
        {
            cell.Progress.ShowGathering(price.Progress, record.count, price.Points);
        }

        ShowCost(cell.PointCost.Label, price.Points, price.HasPoints);
        ShowCost(cell.CoinCost.Label, price.Coins, price.HasCoins);
        cell.UpgradePanel.Colour = price.IsCovered ? Theme.Green : BehindLacking;
        (cell.Arrows.Active, cell.Arrows.Motion) = (price.IsCovered, newUpganim);
        // This narrows what FillOwned set for every card below the top level, so it must run after
        // it.
        cell.Jumper.Active = price.HasPoints;
        (cell.Jumper.Path, cell.Jumper.Motion) = price.HasCoins ? ("icons/upgrade", UpgradeJumperAnimation) : ("power_upgrade_unavailable", null);
    }
}
