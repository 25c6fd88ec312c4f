namespace Zorblers.Game.Loot;

/// <summary>The box scene's controller: every tap reveals and credits one entry, then the summary shows, then the scene ends.</summary>
internal sealed class ChangeBackground : GameScript
{
    private BoxPayout? payout;

    /// <summary>The entry that the next tap reveals.</summary>
    private int position = 1;

    /// <summary>Whether the coins have been paid; they follow the first tap after a moment.</summary>
    private bool coinsPaid;

    /// <summary>Whether the summary is showing, so that the next tap leaves.</summary>
    private bool close;

    public required BoxScene view { get; init; }

    public required Button mainbutton { get; init; }

    private IReadOnlyList<GiveItem> Content => Game.GenerateBoxFill.what_we_should_give;

    private bool EndsWithGems => Content[^1].tipeOfBonus == GiveItem.Gems;

    /// <summary>The entries still to reveal, not counting the gems, which are a surprise.</summary>
    private int countdown => Math.Max(0, Content.Count - position - (EndsWithGems ? 1 : 0));

    protected override void Start()
    {
        var kind = Game.OpenBox.KINDOFOPENEDBOX;
        payout = new(Game, Game.OpenCatalogue());
        payout.Fill(kind);
        PayCredits(payout);
        view.Backdrop.Show(BoxLightings.Falling);
        view.Chest.Fall(kind, Texts.ToUpper(BoxKinds.Name(kind, Texts)));
        Invoke(boxfallbackground, 0.4f);
        mainbutton.OnPress = ButtonClick;
    }

    protected override void Update() => view.Backdrop.TurnRays(LitBackdrop.RaySpeed);

    // The box has been paid for, so whatever the closing game leaves in it would be lost: the rest is credited unseen, as
    // tapping through would credit it, and so are the boxes still to come in its chain. A new character on show is the
    // reveal's own to give.
    protected override void OnQuit()
    {
        if (payout is null)
        {
            UnseenLoot.OpenBox(Game, Game.OpenBox.KINDOFOPENEDBOX);
        }
        else
        {
            if (!coinsPaid)
            {
                coinsPaid = true;
                payout.PayCoins();
            }

            for (position = Math.Max(position, 2); position < Content.Count; position++)
            {
                payout.PayUnseen(Content[position]);
            }
        }

        close = true;
        UnseenLoot.FinishChain(Game);
    }

    private void ButtonClick()
    {
        if (close)
        {
            Leave();
        }
        else if (position == 1)
        {
            position++;
            mainbutton.Enabled = false;
            view.Chest.Open();
            PlayAccent(Sounds.CardWhoosh);
            Invoke(changeforcoins, 0.35f);
        }
        else if (position < Content.Count)
        {
            Give(Content[position++]);
            ShowRemaining();
        }
        else
        {
            close = true;
            playsound(Sounds.Recycler);
            view.ShowSummary(Content, Texts);
        }
    }

    private void PayCredits(BoxPayout paying)
    {
        var (currency, amount) = paying.PayCredits();
        view.Credits.Show(currency == Currency.ChromaCredits ? "hromacreditspin" : "creditspin", amount);
    }

    /// <summary>The box lands, unless it was tapped open in the air: enabling the button then would let a tap overtake the coins.</summary>
    private void boxfallbackground()
    {
        if (position == 1)
        {
            PlayAccent(Sounds.BoxLanding);
            view.Backdrop.Show(BoxLightings.Landed);
            view.Chest.Land();
        }
    }

    private void changeforcoins()
    {
        playsound(Sounds.GetCoins);
        coinsPaid = true;
        view.ShowCoins(Texts.Upper(TextKeys.Coins), payout!.PayCoins());
        ShowRemaining();
        mainenable();
    }

    private void ShowRemaining()
    {
        var next = position < Content.Count ? Content[position] : null;
        var gemsNext = next?.tipeOfBonus == GiveItem.Gems;
        var caption = Texts[gemsNext ? TextKeys.BonusItems : TextKeys.ItemsRemaining];
        view.Counter.Show(caption, gemsNext ? 1 : countdown, isBonus: gemsNext, shines: next?.NoveltyKey is not null);
    }

    private void Give(GiveItem item)
    {
        if (item.IsNewZorbler)
        {
            view.Reveal.Show(new(item.zorbler!)
            {
                Lit = BoxLightings.NewZorbler(item.zorbler!.rare),
                SpinsOnVoiceSource = false,
                Unlock = () => payout!.Unlock(item.zorbler!),
                Closed = ButtonClick,
            });
            return;
        }

        payout!.Pay(item);
        if (item.zorbler is not { } record)
        {
            playsound(Sounds.EmitGems);
            view.ShowGems(Texts.ToUpper(Texts[LootCaptions.Gems]), item.count);
        }
        else if (item.NoveltyKey is { } heading)
        {
            PlayAccent(Sounds.Upgrade);
            mainbutton.Enabled = false;
            Invoke(mainenable, 0.3f);
            view.ShowAbility(item, Texts.Upper(heading));
        }
        else
        {
            playsound(Sounds.PowerPoints);
            view.ShowPowerPoints(record, item.count);
        }
    }

    private void mainenable() => mainbutton.Enabled = true;

    private void Leave()
    {
        playsound(Sounds.MenuClick);
        if (Game.DemoCell.wasfromRoad)
        {
            Game.Cell.lastwasclicked = Game.DemoCell.wasfromRoad = false;
            Game.TrophySaveRecycler.initdatabase = true;
            Game.UnloadScene(SceneNames.BoxOpening);
        }
        else if (Game.Roulete.fromRoulette)
        {
            Game.Roulete.fromRoulette = false;
            Game.LoadScene(SceneNames.Wheel);
        }
        else if (Game.ShopVideoBonuses.fromShopAction)
        {
            Game.ShopVideoBonuses.fromShopAction = false;
            Game.ShopVideoBonuses.leftBoxesCount--;
            Game.LoadScene(SceneNames.Shop);
        }
        else
        {
            Game.LoadScene(SceneNames.MainMenu);
        }
    }
}
