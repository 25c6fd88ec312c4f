using Zorblers.Storage;

namespace Zorblers.Game.Loot;

/// <summary>The box scene's controller: every tap reveals and credits one entry, then the summary shows, then the scene ends.</summary>
internal sealed class ChangeBackground : GameScript
{
    private SaveFile? database;

    /// <summary>The entry that the next tap reveals.</summary>
    private int position = 1;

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
        Game.GenerateBoxFill.what_we_should_give = GenerateBoxFill.Build(kind, Game.Register.Records, Random, Log);
        PayCredits();
        view.Backdrop.Show(BoxLightings.Falling);
        view.Chest.Fall(kind, Texts.ToUpper(BoxKinds.Name(kind, Texts)));
        Invoke(boxfallbackground, 0.4f);
        mainbutton.OnPress = ButtonClick;
        database = Game.OpenCatalogue();
    }

    protected override void Update() => view.Backdrop.TurnRays(LitBackdrop.RaySpeed);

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

    private void PayCredits()
    {
        var (currency, picture) = Random.Between(0, 100) >= 80 ? (Currency.ChromaCredits, "hromacreditspin") : (Currency.Credits, "creditspin");
        var amount = Random.Between(1, 5);
        Wallet.Add(currency, amount);
        view.Credits.Show(picture, amount);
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
        Wallet.Add(Currency.Coins, Content[1].count);
        view.ShowCoins(Texts.Upper(TextKeys.Coins), Content[1].count);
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
        if (item.zorbler is not { } record)
        {
            playsound(Sounds.EmitGems);
            Wallet.Add(Currency.Gems, item.count);
            view.ShowGems(Texts.ToUpper(Texts[LootCaptions.Gems]), item.count);
        }
        else if (item.IsNewZorbler)
        {
            view.Reveal.Show(new(record)
            {
                Lit = BoxLightings.NewZorbler(record.rare),
                SpinsOnVoiceSource = false,
                Unlock = () => SaveOrDefer(record.Unlock()),
                Closed = ButtonClick,
            });
        }
        else if (item.NoveltyKey is { } heading)
        {
            GiveAbility(item, record);
            view.ShowAbility(item, Texts.Upper(heading));
        }
        else
        {
            playsound(Sounds.PowerPoints);
            Wallet.Add(Currency.PowerPoints, item.count);
            record.count += item.count;
            SaveOrDefer(record);
            view.ShowPowerPoints(record, item.count);
        }
    }

    private void GiveAbility(GiveItem item, ZorblerObject record)
    {
        if (item.tipeOfBonus == GiveItem.Gadget)
        {
            Log.Info("Gadgeter");
            record.unlockedgadget = true;
        }
        else
        {
            record.unlockedstar = true;
        }

        PlayAccent(Sounds.Upgrade);
        mainbutton.Enabled = false;
        Invoke(mainenable, 0.3f);
        database?.Set(record.key, record);
    }

    private void mainenable() => mainbutton.Enabled = true;

    private void SaveOrDefer(ZorblerObject record)
    {
        if (Game.DemoCell.wasfromRoad)
        {
            Game.TrophySaveRecycler.zorblers.Add(record);
        }
        else
        {
            database?.Set(record.key, record);
        }
    }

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
