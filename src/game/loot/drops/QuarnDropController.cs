/*
 * Turns the shared drop request into a payout. Start either pays a direct grant at once or opens
 * the ladder, and from then on the main button sends each tap to upgradeQuarn. That method climbs,
 * opens or leaves, depending on upgradeposition and alreadytaken. The rarity itself is kept in the
 * request, which lives on the game and outlasts the scene, so Leave has to put it back to its
 * starting values.
 */
namespace Zorblers.Game.Loot;

/// <summary>Plays the drop that was requested: four taps that may raise its rarity and one that opens it, or else a direct grant.</summary>
internal sealed class QuarnDropController : GameScript
{
    private const float RaySpeed = 10;

    /// <summary>The taps on the ladder so far.</summary>
    private int upgradeposition;

    /// <summary>Whether the result has been paid, so that the next tap leaves.</summary>
    private bool alreadytaken;

    /// <summary>Whether the rays behind the power points turn.</summary>
    private bool rotateCircle;

    /// <summary>Whether the rays behind the character turn.</summary>
    private bool zorblerCircleRotation;

    public required DropScene view { get; init; }

    private DropRequest Request => Game.QuarnDropController;

    private string CurrentRarity => Request.innerRar.ToString();

    private string chanceforUphradeTEXT => Texts[LootCaptions.UpgradeChances];

    private string tapToOpen => Texts[LootCaptions.TapToOpen];

    protected override void Start()
    {
        if (Request.intent == "")
        {
            view.Quarn.Show(chanceforUphradeTEXT);
            playsound(Sounds.MenuClick);
            ShowRarity(raised: false);
        }
        else
        {
            // A direct grant is paid before any tap. Marking it taken makes the first tap leave
            // and stops OnQuit from opening a second drop, and clearing the grant keeps it from
            // being paid again when the scene next starts.
            Pay(Request.intent, Request.countOfIntent);
            alreadytaken = true;
            Request.Grant("", 0);
        }

        view.MainButton.OnPress = upgradeQuarn;
    }

    protected override void Update()
    {
        if (rotateCircle)
        {
            view.Backdrop.TurnRays(RaySpeed);
        }

        if (zorblerCircleRotation)
        {
            view.Reveal.Backdrop.TurnRays(RaySpeed);
        }
    }

    // The requester has already taken the drop off its shelf, so a drop that the closing game leaves on the ladder
    // would be lost: it takes the chances of the rungs still to climb and opens, unseen.
    protected override void OnQuit()
    {
        // Once alreadytaken is set, the payout has been dealt with here, so quitting on the prize
        // must not open the drop again.
        if (!alreadytaken)
        {
            alreadytaken = true;
            UnseenLoot.OpenDrop(Game, upgradeposition);
        }
    }

    /// <summary>Answers a tap.</summary>
    private void upgradeQuarn()
    {
        // The order of the cases gives each tap its meaning. With four dots, taps one to four
        // climb from positions 0 to 3, the fifth finds position 4 and opens the drop, and the
        // sixth leaves.
        if (alreadytaken)
        {
            Leave();
        }
        else if (upgradeposition >= QuarnView.Dots)
        {
            // Set before the draw, so that a rarity that pays nothing still lets the next tap
            // leave.
            alreadytaken = true;
            generateResult(CurrentRarity);
        }
        else
        {
            Climb();
        }
    }

    private void Climb()
    {
        // The dot is the count before this tap and the field the count after it: the first tap
        // uses dot 0 and leaves 1, the fourth uses dot 3 and leaves 4.
        view.Quarn.UseDot(upgradeposition++);
        // makeupgrade writes the new letter into the request before it returns, so CurrentRarity
        // already names the raised rarity in the lines below.
        if (makeupgrade(CurrentRarity))
        {
            PlayAccent(Sounds.Upgrade);
            ShowRarity(raised: true);
        }
        else
        {
            PlayAccent(Sounds.QuarnTap);
        }

        if (upgradeposition < QuarnView.Dots)
        {
            playsound(Sounds.MenuClick);
            return;
        }

        // Reached on the last rung alone, after its chance has been taken, so the sting belongs to
        // the final rarity.
        PlayClip(Game.SystemSounds, Sounds.RarityStingPath(CurrentRarity));
        view.Quarn.Ready(tapToOpen);
        view.MainButton.Hints = false;
    }

    /// <summary>Takes one chance to raise the rarity, and tells whether it came off.</summary>
    private bool makeupgrade(string rarity)
    {
        (Request.innerRar, var raised) = DropPrize.Climb(rarity[0], Random);
        return raised;
    }

    private void ShowRarity(bool raised)
    {
        // A letter without a look leaves the scene as it was.
        if (QuarnLook.Of(CurrentRarity) is { } look)
        {
            view.ShowRarity(CurrentRarity, Texts.Upper(Rarity.NameKey(CurrentRarity)), look, raised);
        }
    }

    private void generateResult(string rarity)
    {
        // The character case has to stand first, since the second case matches any prize, and a
        // character's has an empty intent and an amount of 0. A null draw matches neither and pays
        // nothing.
        switch (DropPrize.Draw(rarity, Random, Game.Register.Records))
        {
            case { Zorbler: { } zorbler }:
                giveZorbler(zorbler);
                break;
            case { } prize:
                Pay(prize.Intent, prize.Amount);
                break;
        }
    }

    private void Pay(string intent, int amount)
    {
        // An unknown kind gives null, so neither the wallet nor the view is touched.
        Action<int>? give = intent switch
        {
            Grants.Gems => giveGems,
            Grants.Coins => giveCoins,
            Grants.Credits => giveCredits,
            Grants.PowerPoints => givePowerPoins,
            _ => null,
        };
        give?.Invoke(amount);
    }

    private void giveGems(int amount)
    {
        playsound(Sounds.Gems);
        // The picture follows the size of the amount, with the limits included: 10 gems show
        // gem_pack0, 11 to 25 show gem_pack2, and 26 or more show gem_pack3.
        Give(Currency.Gems, amount, amount <= 10 ? "gem_pack0" : amount <= 25 ? "gem_pack2" : "gem_pack3", Texts.Upper(TextKeys.GemPack), DropLightings.Gems);
    }

    private void giveCoins(int amount)
    {
        playsound(Sounds.Coins);
        Give(Currency.Coins, amount, amount <= 50 ? "coin_pack" : amount <= 100 ? "coin_pack2" : "coin_pack3", Texts.Upper(TextKeys.CoinPack), DropLightings.Coins);
    }

    private void giveCredits(int amount) =>
        Give(Currency.Credits, amount, amount <= 30 ? "credits_pack" : "credits_pack2", Texts.Upper(TextKeys.Credits), DropLightings.Credits);

    private void givePowerPoins(int amount)
    {
        playsound(Sounds.PowerPoints);
        rotateCircle = true;
        Give(Currency.PowerPoints, amount, "QuarnDrop/powerPoints", "", DropLightings.PowerPoints);
    }

    private void Give(Currency currency, int amount, string picture, string name, Lighting lighting)
    {
        Wallet.Add(currency, amount);
        view.ShowPayout(currency, amount, picture, name, lighting);
    }

    private void giveZorbler(ZorblerObject zorblerforGive)
    {
        var isItRare = zorblerforGive.rare == Rarity.Rare;
        var lit = isItRare ? DropLightings.RareZorbler : DropLightings.Zorbler(zorblerforGive.rare);
        // Update turns the rays of the reveal from here on, which is why TurnsRays is false below.
        // Closed leads back to upgradeQuarn, where alreadytaken is already true, so closing the
        // reveal leaves the scene.
        zorblerCircleRotation = true;
        view.Reveal.Show(new(zorblerforGive)
        {
            Suspense = lit with { Rays = default, Light = default, Core = default },
            Lit = lit,
            SpinsOnVoiceSource = false,
            RaisesBadge = false,
            TurnsRays = false,
            LightsAt = 2,
            PanelAt = 2.25f,
            ButtonAt = 2.25f,
            Closed = upgradeQuarn,
        });
        Game.SaveRecord(zorblerforGive.Unlock());
    }

    private void Leave()
    {
        // A drop laid over another scene unloads only itself and sets two flags on the tracker;
        // otherwise a whole scene is loaded in its place.
        if (Request.prevScene == DropRequest.LaidOver)
        {
            Game.ShoopMoovingBackTracker.rebornmoovingback = Game.ShoopMoovingBackTracker.makesomeactions = true;
            Game.UnloadScene(SceneNames.QuarnDrop);
        }
        else
        {
            Game.LoadScene(Request.prevScene == "" ? SceneNames.MainMenu : Request.prevScene);
        }

        // Comes after prevScene has been read above. The next request then starts from the main
        // menu and the rare rung unless its sender says otherwise.
        Request.prevScene = "";
        Request.StartAt(Rarity.Rare);
    }
}
