/*
 * Handles levelling up and buying the shown character. StartUpgrades wires both buttons and draws
 * the first state through ShowLevel, which ends in ShowPrice. A press of the upgrade button runs
 * upgradefoo, then LevelUp, which pays, saves and draws again. The price field links these steps:
 * it is what LevelUp spends and what Update compares with the current wallet.
 */
using Zorblers.Game.Loot;
using Zorblers.Storage;

namespace Zorblers.Game.Characters;

public sealed partial class ReviewInit
{
    private const float UpgradeSeconds = 2.2f;

    private SaveFile? database;
    /// <summary>
    /// The price last worked out for the shown level and wallet; ShowPrice and upgradefoo replace
    /// it.
    /// </summary>
    private UpgradePrice price;

    /// <summary>False while an upgrade is being celebrated.</summary>
    public bool canupgradeflag { get; private set; } = true;

    /// <summary>Raises the character by one level, if the wallet covers it.</summary>
    public void upgradefoo()
    {
        playsound(Sounds.MenuClick);
        if (Shown.lvl >= LevelTables.MaxLevel)
        {
            return;
        }

        // Worked out afresh because LevelUp spends exactly what this field holds.
        price = UpgradePrice.Of(Shown, Wallet);
        if (!price.IsCovered)
        {
            // Missing points are reported first: a player short of both points and coins is told
            // about the points.
            ReportError(price.HasPoints ? TextKeys.NotEnoughCoins : TextKeys.NotEnoughPowerPoints);
            return;
        }

        if (canupgradeflag)
        {
            canupgradeflag = false;
            LevelUp();
        }

        Invoke(() => canupgradeflag = true, UpgradeSeconds);
    }

    /// <summary>Pays the character's price in gems and hands it to the reveal, which unlocks it.</summary>
    public void buyfoo()
    {
        if (Wallet.TrySpend(Currency.Gems, LevelTables.GemPrice(Shown.rare)))
        {
            Game.ZorblerRecycler.opendereview = false;
            Game.RequestReveal(Shown, toMainMenu: true);
        }
        else
        {
            Refuse(TextKeys.NotEnoughGems);
        }
    }

    // A mastery reward can fill the wallet while the screen is open.
    protected override void Update()
    {
        // ShowPrice stores the new price, so the labels are rewritten only when the two differ.
        if (price != UpgradePrice.Of(Shown, Wallet))
        {
            ShowPrice();
        }
    }

    private void StartUpgrades()
    {
        database = Game.Saves.Open(CatalogueList.FileName);
        upgrade.Upgrade.OnPress = upgradefoo;
        upgrade.Buy.OnPress = buyfoo;
        upgrade.Buy.Price.Label.Text = LevelTables.GemPrice(Shown.rare).ToText();
        upgrade.BuyContainer.Active = !Shown.unlocked;
        Invoke(() => upgrade.Locker.Play(ReviewMotions.LockerAnimation), 0.8f);
        ShowLevel();
    }

    private void LevelUp()
    {
        // Both payments must come before ShowLevel, which overwrites price with the cost of the
        // following level.
        Wallet.Add(Currency.PowerPoints, -price.Points);
        Wallet.Add(Currency.Coins, -price.Coins);
        Shown.lvl++;
        // Saved after the increment, so that the stored record carries the new level.
        database!.Set(Shown.key, Shown);
        ShowLevel();

        Speak();
        UpgradeMotions.Play(stand.Portrait, stand.Rotator, stand.Shine);
        Invoke(() => PlayAccent(Sounds.Upgrade), UpgradeMotions.Fanfare);
        Invoke(Burst, UpgradeMotions.Climax);
    }

    private void Burst()
    {
        stand.Sparks.Clear();
        stand.Sparks.Play();
    }

    private void ShowLevel()
    {
        var atMax = Shown.lvl >= LevelTables.MaxLevel;
        (upgrade.Unlocked.Active, upgrade.Highest.Active) = (Shown.unlocked && !atMax, atMax);
        (power.Gadget.Path, power.StarPower.Path) = (Shown.GadgetSlot, Shown.StarPowerSlot);
        power.Medal.Level.Text = Shown.lvl.ToText();
        power.Medal.Play(ReviewMotions.LockerAnimation);
        ShowPrice();
    }

    private void ShowPrice()
    {
        price = UpgradePrice.Of(Shown, Wallet);
        upgrade.Upgrade.Price.Label.Text = price.Coins.ToText();
        upgrade.Upgrade.Colour = price.IsCovered ? Theme.Green : Theme.Grey;
        // The bar looks at points alone, the button colour at the whole price: with enough points
        // but too few coins, the bar is ready above a grey button.
        if (price.HasPoints)
        {
            upgrade.Progress.ShowReady(Texts.Upper(TextKeys.Upgrade), ReviewMotions.ReviewAnimation);
        }
        else
        {
            upgrade.Progress.ShowGathering(price.Progress, price.HeldPoints, price.Points);
        }
    }
}
