namespace Zorblers.Game.Shop;

/// <summary>What the rotating offers and the featured panels share: the buy window, and the course of a purchase in it.</summary>
public abstract class LookSeller : GameScript
{
    private const float LockedSeconds = 2.2f;
    private const float ShownSeconds = 3;

    public required BuyWindow window { get; init; }

    /// <summary>The stall to scroll to when a hand-off arrives.</summary>
    public required Stall Stall { get; init; }

    /// <summary>The look in the window.</summary>
    private Picture stayZorbler => window.Figure.Picture;

    private Label nameskin => window.Title;

    private PriceTag price => window.Price;

    private Picture rotator => window.Rotator;

    private Picture shine => window.Shine;

    private Particles particles => window.Particles;

    private Button close => window.Close;

    /// <summary>The area around the window, which closes it too.</summary>
    private Button backcancel => window.Veil;

    /// <summary>The buy button.</summary>
    private TextButton upgradePanel => window.Buy;

    /// <summary>The lock on the buy button.</summary>
    private Picture locker => window.Buy.Icon;

    /// <summary>Opens the window on the look of a tile, dropping whatever its buttons did before.</summary>
    protected void Open(LookTile tile, ZorblerObject record, Action buy, Action leave)
    {
        tile.Face.Play(Motions.ClickAnim);

        var locked = !record.unlocked;
        upgradePanel.Colour = locked ? Theme.Grey : Theme.Green;
        locker.Active = window.LockedHint.Active = locked;
        window.Question.Active = !locked;
        ShowReceipt(tile.IsOwned);

        stayZorbler.Stop();
        rotator.Stop();
        shine.Stop();
        particles.Clear();
        (stayZorbler.Path, nameskin.Text) = (tile.skin.Path, tile.Title.Text);
        price.Show(tile.notbuyed.Gems, Texts);

        upgradePanel.OnPress = buy;
        close.OnPress = backcancel.OnPress = leave + (() => playsound(Sounds.MenuCancel));
        window.Openings++;
        window.Active = true;
    }

    /// <summary>Takes the gems, starts the celebration and delivers the look; or reports why not and changes nothing.</summary>
    protected void Sell(ZorblerObject record, int gems, Action deliver)
    {
        if (!record.unlocked || !Wallet.TrySpend(Currency.Gems, gems))
        {
            ReportError(record.unlocked ? TextKeys.NotEnoughGems : TextKeys.SkinNeedsZorbler);
            return;
        }

        upgradePanel.OnPress = null;
        close.Enabled = backcancel.Enabled = false;
        playsound(record.key);
        UpgradeMotions.Play(stayZorbler, rotator, shine);
        Invoke(() => PlayAccent(Sounds.Upgrade), UpgradeMotions.Fanfare);
        Invoke(particleser, UpgradeMotions.Climax);
        Invoke(makeactive, LockedSeconds);
        StartRoutine(HideAfterCelebration());
        deliver();
    }

    /// <summary>Shows that the look is owned, or else its price and the buy button.</summary>
    protected void ShowReceipt(bool owned) => (window.Terms.Active, window.Receipt.Active) = (!owned, owned);

    protected void hidepanel() => window.Active = false;

    // The player may close the window and open it on another look before the time is up.
    private IEnumerable<Wait> HideAfterCelebration()
    {
        var opening = window.Openings;
        yield return Wait.Seconds(ShownSeconds);
        if (window.Openings == opening)
        {
            hidepanel();
        }
    }

    private void particleser()
    {
        ShowReceipt(true);
        particles.Play();
    }

    private void makeactive() => close.Enabled = backcancel.Enabled = true;
}
