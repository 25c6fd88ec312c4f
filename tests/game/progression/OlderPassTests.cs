/*
 * Checks the pass of the older character: how tokens become rows and end boxes, what each reward
 * pays, and what skips and premium cost. Most tests call Arrive, which sets the position and
 * premium before opening a scene, and then use Card to scroll to a row and get its free or premium
 * card. Preferences such as tokens, claimed rows or gems have to be set before Arrive, since the
 * scene reads them as it opens. Payments are judged from the wallet, the opened box and the stored
 * record.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;
using Zorblers.Game.Tests.Menu;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class OlderPassTests : IDisposable
{
    private static readonly string Zorbler = Catalogue.OlderPassCharacter.Id;

    private readonly Playtest play = Playtest.InMenu();

    /// <summary>
    /// Looked up at each use, because a restart or a change of scene replaces the list and a kept
    /// reference would point at the old one.
    /// </summary>
    private RecyclingList<OlderCell> List => play.Find<RecyclingList<OlderCell>>();

    private int Position => play.Prefs.GetInt(PrefKeys.OlderPassTier);

    private int Gems => play.Game.Wallet[Currency.Gems];

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheStepsGrowDearerAndThreeRowsHoldTheCharacter()
    {
        // The nextstep of a row is the price of leaving it, and row 0 costs nothing to leave, so a
        // player with no tokens already stands on row 1.
        var table = ZorblPassInit.zorblpassitems;

        Assert.Equal(
            [0, 75, 75, 100, 150, 200, 300, .. Enumerable.Repeat(400, 14), .. Enumerable.Repeat(500, 19), .. Enumerable.Repeat(600, 34)],
            table.Select(item => item.nextstep));
        Assert.Equal([1, 31, 70], Enumerable.Range(0, table.Count).Where(row => table[row].zorbler is not null));
    }

    /// <summary>
    /// From row 0, 249 tokens pay 0, 75 and 75, which reaches row 3 with 99 of the next 100. From
    /// row 72, 1850 tokens pay three steps of 600, leaving 50 and giving three end boxes. The step
    /// from 70 to 71 gives no box.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "0/75", 0)]
    [InlineData(0, 249, 3, "99/100", 0)]
    [InlineData(70, 600, 71, "0/600", 0)]
    [InlineData(72, 1850, 75, "50/600", 3)]
    public void TokensBecomeRowsAndThenEndBoxes(int position, int tokens, int reached, string progress, int boxes)
    {
        play.Prefs.SetInt(PrefKeys.OlderPassTokens, tokens);
        Arrive(position, scene: SceneNames.MainMenu);

        var gauge = play.Script<ZorblPassInit>().gauge;
        Assert.Equal((reached, $"{reached}", progress), (Position, gauge.dot.Label.Text, gauge.progressTEXT.Text));
        Assert.Equal((boxes, reached > 70, boxes > 0), (play.Prefs.GetInt(PrefKeys.OlderPassBoxes), gauge.Sign.IsVisible, gauge.count.IsVisible));

        play.Tap(SceneNames.OlderPass);
        play.Wait(0.5);
        // Positions above 70 share the end panel in cell 71, so a player at 75 must find that cell
        // in view instead of one of their own.
        Assert.True(List.ScreenBounds.Contains((reached > 70 ? List.CellAt(71)!.endPanel : List.CellAt(reached)!.smallItem).ScreenBounds));
    }

    /// <summary>
    /// With rows 1 and 2 claimed on the free track nothing is left at position 2, but buying
    /// premium lights the tile again for the unclaimed premium rewards. Position 73 alone does not
    /// light it, as no end box is waiting.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, true)]
    [InlineData(2, 2, false, false)]
    [InlineData(2, 2, true, true)]
    [InlineData(73, 70, false, false)]
    public void TheMenuTileLightsUpOnlyForWhatCanBeClaimed(int position, int claimedRows, bool premium, bool lit)
    {
        play.MarkClaimed(PrefKeys.OlderPassFreeTaken, Enumerable.Range(1, claimedRows));
        Arrive(position, premium, SceneNames.MainMenu);

        Assert.Equal(lit, play.Script<ZorblPassInit>().gauge.panel.Colour == Theme.Gold);
    }

    [Theory]
    [InlineData(false, 20, 28, 8, 600, 80)]
    [InlineData(true, 2, 7, 10, 2100, 0)]
    public void WalkingATrackPaysEveryRewardOnce(bool premium, int free, int big, int mega, int coins, int gems)
    {
        Arrive(70, premium);
        var (boxes, paidCoins, paidGems) = (new List<string>(), 0, 0);

        foreach (var row in Enumerable.Range(1, 70).Where(row => !premium || ZorblPassInit.zorblpassitems[row].HasPremium))
        {
            Claim(row);
            // Restarting after rows 1, 31 and 61, where the walk visits them, makes the Taken
            // state come from storage and not from the running game.
            if (row % 30 == 1)
            {
                play.Restart();
                play.Tap(SceneNames.OlderPass);
            }

            Assert.Equal(ClaimState.Taken, Card(row, premium).State);
            // The second claim runs through the same counting, so anything it paid would spoil the
            // totals below.
            Claim(row);
        }

        Assert.Equal(new Dictionary<string, int> { ["free"] = free, ["big"] = big, ["mega"] = mega }, boxes.CountBy(kind => kind).ToDictionary());
        Assert.Equal((coins, gems, boxes.Count), (paidCoins, paidGems, play.Prefs.GetInt(PrefKeys.BoxesSinceAdvert)));
        // The look is given by its key alone, never with the flag that owns the featured look.
        Assert.Equal((false, premium), (play.Stored(Zorbler).unlockedskin, play.Prefs.GetInt($"formed/{Zorbler}_f_2") == 1));
        // Guards against rewards that change a record in memory without saving it, or the other
        // way round.
        Assert.All(play.Game.Register.Records, record => Assert.Equal(ZorblerProgress.Of(record), ZorblerProgress.Of(play.Stored(record.key))));

        // Taps the card of a row and books what follows, in one of three ways: a box scene adds
        // its kind to the list, a reveal is only tapped through, and anything else is measured as
        // the rise of the wallet. It relies on the pass being open again afterwards, which
        // TapThrough brings about.
        void Claim(int row)
        {
            var (coinsBefore, gemsBefore, wallet) = (play.Game.Wallet[Currency.Coins], Gems, PrizePictures.Balances(play));
            var card = Card(row, premium);
            // Character cards and taken cards are left out, because PrizePictures.Of fails when a
            // card has no known prize picture.
            var shown = card.zorblerImage.IsVisible || card.State == ClaimState.Taken ? [] : PrizePictures.Of(card);
            play.Tap(card);
            if (play.SceneName == SceneNames.BoxOpening)
            {
                boxes.Add(play.Game.OpenBox.KINDOFOPENEDBOX);
                Assert.All(shown, what => Assert.Equal(play.Game.OpenBox.KINDOFOPENEDBOX, what));
                play.TapThrough();
            }
            else if (play.Find<RevealView>().IsShowing)
            {
                play.TapThrough();
            }
            else
            {
                Assert.All(shown, what => Assert.Equal(PrizePictures.PaidBy(wallet, PrizePictures.Balances(play)), what));

                paidCoins += play.Game.Wallet[Currency.Coins] - coinsBefore;
                paidGems += Gems - gemsBefore;
            }
        }
    }

    [Fact]
    public void ACellShowsWhatItPays()
    {
        Arrive(30);

        Assert.Equal([("normal_box", "Big Box"), ("gem_pack2", "10")], Row(15));
        Assert.Equal([("coin_pack3", "100"), ("free_box", "Box")], Row(17));
        Assert.Equal([($"formed/{Zorbler}_f_0", play.Stored(Zorbler).name), ("mega_box", "Mega Box")], Row(31));

        (string?, string)[] Row(int row) => [Shown(Card(row, premium: true)), Shown(Card(row, premium: false))];

        // A visible bonus takes precedence and is read with its count; otherwise the picture is
        // the character's, if shown, or the plain prize image, each with the caption.
        static (string?, string) Shown(RewardCard card) => card.Bonus.IsVisible
            ? (card.BonusImage.Path, card.Count.Label.Text)
            : (card.zorblerImage.IsVisible ? card.zorblerImage.Path : card.Image.Path, card.Caption.Text);
    }

    /// <summary>
    /// The first two cases lie beyond position 3, even with premium bought; the last is a reached
    /// row whose premium was not bought.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(5, true, true)]
    [InlineData(3, true, false)]
    public void ARewardBeyondThePlayerOrWithoutPremiumIsRefused(int row, bool premiumReward, bool bought)
    {
        Arrive(3, bought);

        play.Tap(Card(row, premiumReward));

        Assert.True(play.Toasts(TextKeys.LockedPass));
        Assert.Equal((0, 0), (play.Prefs.GetInt(PrefKeys.OlderPassFreeTaken(row)), play.Prefs.GetInt(PrefKeys.OlderPassPremiumTaken(row))));
    }

    /// <summary>
    /// A locked character arrives at level 1 with its 40 points reset to 0, while one already at
    /// level 6 keeps both level and points.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(6, 6, 40)]
    public void TheCharacterIsSavedWithTheClaimAndKeepsItsProgress(int level, int expectedLevel, int points)
    {
        // Progress made after the menu has read the catalogue anew, as it does on every visit.
        play.Open(SceneNames.MainMenu);
        var record = play.Game.Register.Find(Zorbler)!;
        (record.unlocked, record.lvl, record.count) = (level > 0, level, 40);
        Arrive(31, premium: true);

        play.Tap(Card(31, premium: true));

        var stored = play.Stored(Zorbler);
        Assert.Equal((true, expectedLevel, points, false), (stored.unlocked, stored.lvl, stored.count, stored.unlockedskin));
    }

    /// <summary>
    /// A skip costs 30 gems, so 180 pay for six and lead from row 1 to row 7. The seventh finds an
    /// empty wallet and brings the toast.
    /// </summary>
    [Fact]
    public void EachSkipMovesOneRowUntilTheGemsRunOut()
    {
        play.SetBalance(Currency.Gems, 180);
        Arrive(1);

        for (var skip = 0; skip < 7; skip++)
        {
            // The list scrolls after a skip, so the next tap waits until it rests. The missing
            // toast shows that the skip before it was accepted.
            play.Until(() => !List.IsMoving);
            Assert.Null(play.Toast);
            play.Tap("skip");
        }

        Assert.Equal((7, 0), (Position, Gems));
        Assert.True(play.Toasts(TextKeys.NotEnoughGems));
    }

    [Fact]
    public void NoSkipLeadsPastTheLastTier()
    {
        play.SetBalance(Currency.Gems, 100);
        Arrive(69);
        play.Tap("skip");
        play.Until(() => !List.IsMoving);

        Assert.Equal((70, 70), (Position, Gems));
        Assert.Contains(List.Cells, cell => cell.Index == 71);
        // At row 70 the skip control is gone from each live cell, including the end row, so the 70
        // gems left cannot be spent here.
        Assert.All(List.Cells, cell => Assert.False(cell.Cell.nextStep.IsVisible));
    }

    [Theory]
    [InlineData(168, 168, 0)]
    [InlineData(169, 0, 1)]
    public void PremiumCosts169Gems(int gems, int left, int bought)
    {
        play.SetBalance(Currency.Gems, gems);
        Arrive(1);
        Assert.Contains("Free", play.ShownTexts);
        play.Tap("activate");
        // Escape closes the panel, and the second tap proves that it can be opened again before
        // anything is bought.
        play.Press(Key.Escape);
        play.Tap("activate");

        play.Tap("buy");

        Assert.Equal((left, bought), (Gems, play.Prefs.GetInt(PrefKeys.OlderPassPremium)));
        Assert.Equal((bought == 0, bought == 0), (play.Toasts(TextKeys.NotEnoughGems), play.Script<ActivateZorblPass>().Button.IsVisible));
    }

    [Theory]
    [InlineData("eng", "Zorbl Pass")]
    [InlineData("deu", "Zorbl-Pass")]
    public void TheScreenWearsItsCharactersNameAndItsOwnRatherThanTheSeasons(string code, string pass)
    {
        play.ChooseLanguage(Language.Find(code)!);
        Arrive(1);

        var labels = play.Script<ZorblPassLanguage>();
        Assert.Equal(("Ailerona", pass), (labels.season.Text, labels.seasonname.Text));
        // Collects three captions of the current season. The check below compares whole texts
        // regardless of case, so a label that merely contains one of them would pass.
        var season = new[] { PassCaptions.Season(play.Game.Texts, play.Prefs), PassCaptions.Season(play.Game.Texts, play.Prefs, ""), play.Game.Texts[TextKeys.SeasonName] };
        Assert.DoesNotContain(play.ShownTexts, text => season.Contains(text, StringComparer.CurrentCultureIgnoreCase));
    }

    [Fact]
    public void EndBoxesOpenOneAtATimeUntilNoneIsLeft()
    {
        play.Prefs.SetInt(PrefKeys.OlderPassBoxes, 2);
        Arrive(73);

        foreach (var left in new[] { 1, 0 })
        {
            var box = (RewardCard)play.Find("end");
            play.Tap(box);
            // Pressing again straight after the tap must not use up a second box: of two boxes,
            // one has to remain after the first round.
            box.OnPress!();
            Assert.Equal(("big", left), (play.Game.OpenBox.KINDOFOPENEDBOX, play.Prefs.GetInt(PrefKeys.OlderPassBoxes)));
            play.TapThrough();
        }

        play.Tap("end");
        Assert.True(play.Toasts(TextKeys.LockedPass));
    }

    /// <summary>
    /// Sets the position before opening the scene, then waits half a second for it to settle.
    /// Anything the scene should read must be in place by the time this is called.
    /// </summary>
    private void Arrive(int position, bool premium = false, string scene = SceneNames.OlderPass)
    {
        play.StandInOlderPass(position, premium);
        play.Open(scene);
        play.Wait(0.5);
    }

    /// <summary>
    /// A row has a cell only while it is near the view, so the list is scrolled there first. Cells
    /// are reused for other rows, so take the card anew after scrolling elsewhere.
    /// </summary>
    private RewardCard Card(int row, bool premium)
    {
        var cell = play.ScrollTo(List, row);
        return premium ? cell.bigItem : cell.smallItem;
    }
}
