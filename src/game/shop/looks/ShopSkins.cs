using Zorblers.Game.Characters;

namespace Zorblers.Game.Shop;

/// <summary>Shows and sells the three rotating offers, which stay the same until the player re-rolls them.</summary>
public sealed partial class ShopSkins : LookSeller
{
    /// <summary>The three tiles.</summary>
    public required IReadOnlyList<LookTile> clickers { get; init; }

    /// <summary>The re-roll for gems.</summary>
    public required Button gemupdate { get; init; }

    /// <summary>The re-roll for an advertisement.</summary>
    public required Button adupdate { get; init; }

    /// <summary>The characters of the tiles.</summary>
    public List<ZorblerObject> curzorblerlist { get; } = [];

    /// <summary>The looks of the tiles.</summary>
    public List<Skin> curskinlist { get; } = [];

    /// <summary>Shows the stored offers, drawing new ones first when they cannot be shown.</summary>
    public void skinifiller()
    {
        if (!TryReadOffers())
        {
            generatefirstskins();
        }

        TakeHandOff();
        for (var slot = 0; slot < Slots; slot++)
        {
            var look = curskinlist[slot];
            clickers[slot].Show(look.imagelink, look.TitleIn(Texts.Language, curzorblerlist[slot]), LookPrice.Of(look), Texts);
        }

        ShowOwnership();
    }

    /// <summary>Re-rolls the offers: "gems" pays with gems, anything else with an advertisement.</summary>
    public void updateskins(string typeofbutton)
    {
        playsound(Sounds.MenuClick);
        if (Reroll.TryPay(Game, typeofbutton))
        {
            generatefirstskins();
            skinifiller();
        }
    }

    /// <summary>Answers a tap on a tile.</summary>
    public void clicklistener(int position)
    {
        playsound(Sounds.MenuClick);
        showBuyWindow(curzorblerlist[position], curskinlist[position], position);
    }

    public void showBuyWindow(ZorblerObject record, Skin look, int position) => Open(clickers[position], record, () => buyskin(record, look), closeSkin);

    public void buyskin(ZorblerObject record, Skin look)
    {
        if (record.Owns(look, Prefs))
        {
            return;
        }

        Sell(record, LookPrice.Of(look), deliver: () =>
        {
            Prefs.SetInt(look.imagelink, 1);
            ShowOwnership();
            PlayAccent(Sounds.MenuClick);
        });
    }

    public void closeSkin() => hidepanel();

    protected override void Start()
    {
        Game.InitializeAds();
        skinifiller();
        foreach (var (position, tile) in clickers.Index())
        {
            tile.OnPress = () => clicklistener(position);
        }

        gemupdate.OnPress = () => updateskins(Reroll.ForGems);
        adupdate.OnPress = () => updateskins(Reroll.ForAdvert);
    }

    // A featured panel may sell the look of a tile.
    protected override void Update()
    {
        for (var slot = 0; slot < curskinlist.Count; slot++)
        {
            if (curzorblerlist[slot].Owns(curskinlist[slot], Prefs) != clickers[slot].IsOwned)
            {
                ShowOwnership();
                return;
            }
        }
    }

    private void TakeHandOff()
    {
        if (Game.ReviewInit.ZorblerForShop is { } record && Game.SkinViewHolder.SkinForShop is { } look)
        {
            var storedFirst = curskinlist[0].engname;
            (curzorblerlist[0], curskinlist[0]) = (record, look);
            Game.ReviewInit.ZorblerForShop = null;
            RedrawRepeats(storedFirst);
            Stall.BringIntoView();
        }
    }

    private void ShowOwnership()
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            clickers[slot].ShowOwned(curzorblerlist[slot].Owns(curskinlist[slot], Prefs), Texts);
        }
    }
}
