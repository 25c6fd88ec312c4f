/*
 * Connects the tabs, the card list and the buy panel. A tapped card arrives through Offer, which
 * remembers the character, then fills and opens the panel; the panel's buttons, wired in Start,
 * act on that remembered character. Selecting stores it as the player's target and goes to the
 * main menu, while buying spends from the wallet and asks the game for a reveal.
 */
using System.Globalization;
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>Runs the character road's tabs and its buy panel.</summary>
public sealed class QurnRoadController : GameScript
{
    /// <summary>
    /// Null until the first Offer. Offered asserts that it is set, so the select and buy handlers
    /// may run only after a card has been offered.
    /// </summary>
    private ZorblerObject? zorblerObjectForBuy;

    /// <summary>The default tab.</summary>
    public required TextButton defbut { get; init; }

    /// <summary>The chromatic tab.</summary>
    public required TextButton hromabut { get; init; }

    /// <summary>The node that carries the <see cref="QuarnCell"/>.</summary>
    public required Node recycler { get; init; }

    public required BuyPanel mainpanel { get; init; }

    public required Label pagetitleText { get; init; }

    private Label quarnroadeTEXT => defbut.Caption;

    private Label chromaticTEXT => hromabut.Caption;

    private ZorblerObject Offered => zorblerObjectForBuy!;

    /// <summary>
    /// The saved target is this position in allzorblers, not a key, so the list's order has to stay
    /// the same between sessions. The list must be loaded by now.
    /// </summary>
    private int OfferedPosition => Game.Register.allzorblers!.IndexOf(Offered);

    /// <summary>Opens the buy panel for a character.</summary>
    public void Offer(ZorblerObject record)
    {
        playsound(Sounds.MenuClick);
        zorblerObjectForBuy = record;
        mainpanel.Show(record, Wallet);
        mainpanel.description.Text = Game.LanguageCorrector.Restored(record).description;
        mainpanel.RarityName.Text = Texts.Upper(Rarity.NameKey(record.rare));
        checkselected();
        language();
    }

    protected override void Start()
    {
        defbut.OnPress = () => selectmodeButton(chromatic: false);
        hromabut.OnPress = () => selectmodeButton(chromatic: true);
        mainpanel.Close.OnPress = mainpanel.backgroundtoclose.OnPress = closebuyingpanel;
        mainpanel.gembuyBut.OnPress = () => buyFoo(withGems: true);
        mainpanel.creditsbuyBut.OnPress = () => buyFoo(withGems: false);
        mainpanel.selectButton.OnPress = selectMethod;
        quarnroadeTEXT.Text = Texts.Upper(TextKeys.QuarnRoad);
        chromaticTEXT.Text = Texts.Upper(TextKeys.Chromatics);
        pagetitleText.Text = Texts.Upper(TextKeys.UnlockQuarns);
    }

    private void selectmodeButton(bool chromatic)
    {
        playsound(Sounds.MenuClick);
        (defbut.Colour, hromabut.Colour) = chromatic ? (QuarnRoadScene.OtherTab, QuarnRoadScene.ChosenTab) : (QuarnRoadScene.ChosenTab, QuarnRoadScene.OtherTab);
        // Single throws unless the list carries just one QuarnCell. The mode is set before
        // refresh, which filters the rows by it.
        var list = recycler.Scripts.OfType<QuarnCell>().Single();
        list.defaullist = !chromatic;
        list.refresh();
        recycler.Play(Motions.FromRight);
    }

    /// <summary>Offers to make the character the target, unless it is that already.</summary>
    private void checkselected()
    {
        mainpanel.selecttext.Text = Texts.Upper(TextKeys.Select);
        // A chromatic character never gets the button. With position 7 saved, character 7 hides it
        // and a non-chromatic character 8 shows it; with nothing saved, RoadTarget.None is
        // compared instead.
        mainpanel.selectButton.Active = Offered.rare != Rarity.Chromatic && OfferedPosition != Prefs.GetInt(PrefKeys.QuarnRoadSelection, RoadTarget.None);
    }

    /// <summary>Words the panel's title, "Unlock Sprocket now", by a pattern that reads right with any name.</summary>
    private void language() => mainpanel.unlockTEXT.Text = string.Format(CultureInfo.InvariantCulture, Texts[RoadCaptions.UnlockNow], Offered.name);

    /// <summary>Makes the character the target.</summary>
    private void selectMethod()
    {
        playsound(Sounds.MenuClick);
        Prefs.SetInt(PrefKeys.QuarnRoadSelection, OfferedPosition);
        Game.LoadScene(SceneNames.MainMenu);
        mainpanel.Active = false;
    }

    /// <summary>Buys the character, if the wallet allows.</summary>
    private void buyFoo(bool withGems)
    {
        var price = RoadPrice.Of(Offered.rare);
        // The reveal is requested only when TrySpend reports success. An epic character takes 169
        // gems or 925 credits; if the wallet falls short, nothing follows and the panel stays
        // open.
        if (withGems ? Wallet.TrySpend(Currency.Gems, price.Gems) : Wallet.TrySpend(price.CreditKind, price.Credits))
        {
            Game.RequestReveal(Offered, toMainMenu: false);
        }
    }

    private void closebuyingpanel()
    {
        playsound(Sounds.MenuCancel);
        mainpanel.Active = false;
    }
}
