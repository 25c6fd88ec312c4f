/*
 * Checks the season pass with its free, premium and plus tracks, from the table of rows to the
 * screen, the menu tile, skips, overflow stars and adverts. Progress is a single token count, from
 * which the current row follows; claimed rewards and active tracks are kept in separate
 * preferences. Arrive writes tokens and tracks and opens a scene, Card finds the reward of a track
 * and row, and AssertPaysNothing taps one that must be refused. Restarts inside the tests make the
 * later checks depend on stored values.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class SeasonPassTests : IDisposable
{
    /// <summary>
    /// The sum of all row prices, which puts the player on end row 51; each further 1600 tokens
    /// make a star.
    /// </summary>
    private const int AllTokens = 42350;

    private readonly Playtest play = Playtest.InMenu();

    private RecyclingList<SeasonCell> List => play.Find<RecyclingList<SeasonCell>>();

    private int Tokens => play.Prefs.GetInt(PrefKeys.SeasonTokens);

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheTableEndsInOneEndRowAndHasElevenPlusRewards()
    {
        var rows = new ZorblPassData().initZorblPassData(play.Game);

        Assert.Equal((52, AllTokens), (rows.Count, rows.Sum(row => row.needXPtoOpen)));
        Assert.Equal([51], Enumerable.Range(0, 52).Where(row => rows[row].IsEnd));
        Assert.Equal([0, 4, 8, 10, 18, 28, 38, 42, 44, 46, 48], Enumerable.Range(0, 52).Where(row => rows[row].zolpPlusType != ""));
        Assert.Equal(
            ($"skin{ZorblPassData.firstSkinPosition}", $"skin{ZorblPassData.secondSkinPosition}", $"skin{ZorblPassData.thirdSkinPosition}"),
            (rows[46].zolpPlusType, rows[48].zolpPlusType, rows[50].defZolpType));
    }

    /// <summary>
    /// Up to row 50 the screen shows the row plus one and the menu the row itself; on the end row
    /// both show 50. Beyond it only the remainder counts: 45555 is 3205 past the end, which is two
    /// full stars and 5 of 1600.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "1", "0", "0/50")]
    [InlineData(1, 1, "2", "1", "1/200")]
    [InlineData(50, 1, "2", "1", "50/200")]
    [InlineData(1800, 9, "10", "9", "350/950")]
    [InlineData(40750, 50, "51", "50", "950/1600")]
    [InlineData(42350, 51, "50", "50", "0/1600")]
    [InlineData(45555, 51, "50", "50", "5/1600")]
    public void TheScreenAndTheMenuShowThePlayersPlace(int tokens, int row, string level, string menuLevel, string progress)
    {
        Arrive(tokens);
        var screen = play.Script<newZorblPassController>().header;
        Assert.Equal((level, progress), (screen.dot.Label.Text, screen.progressTEXT.Text));
        Assert.True(List.ScreenBounds.Contains(List.CellAt(row)!.dot.ScreenBounds));
        // Each live cell up to the current row has a reached dot, but the control for playing on
        // appears only on the current row and not on the end row.
        Assert.All(List.Cells, cell => Assert.Equal(
            (cell.Index <= row, cell.Index == row && row < 51),
            (cell.Cell.dot.Path == TierDot.Reached, cell.Cell.activateForGames.IsVisible)));

        play.Tap("back");
        var tile = play.Script<MainMenuNewZorblPass>().gauge;
        Assert.Equal((menuLevel, progress), (tile.dot.Label.Text, tile.progressTEXT.Text));
    }

    [Theory]
    [InlineData(SeasonTrack.Free, 8000, 110, 2000, 1050, 25, new int[0])]
    [InlineData(SeasonTrack.Premium, 12000, 440, 4500, 1250, 3, new[] { 2 })]
    [InlineData(SeasonTrack.Plus, 3000, 335, 0, 0, 0, new[] { 3, 4 })]
    public void WalkingATrackPaysEveryRewardOnce(SeasonTrack track, int coins, int gems, int power, int credits, int drops, int[] looks)
    {
        Arrive(AllTokens, premium: true, plus: true);
        // The order matters: the sums in paid are kept by index and compared with coins, gems,
        // power and credits in this order at the end.
        Currency[] currencies = [Currency.Coins, Currency.Gems, Currency.PowerPoints, Currency.Credits];
        var (paid, dropped) = (new int[4], 0);

        foreach (var row in Enumerable.Range(0, 51).Where(row => !ZorblPassData.Rows[row][track].IsEmpty))
        {
            var before = currencies.Select(currency => play.Game.Wallet[currency]).ToList();
            var (wallet, card) = (PrizePictures.Balances(play), Card(track, row));
            // A look has no prize picture that PrizePictures knows, so it is left out of the
            // comparison and checked through its preference at the end.
            var shown = ZorblPassData.Rows[row][track].SkinPosition is null ? PrizePictures.Of(card) : [];
            play.Tap(card);

            // An amount is paid as its scene starts; a drop pays only when it has been tapped open.
            var gains = currencies.Select((currency, index) => play.Game.Wallet[currency] - before[index]).ToList();
            paid = [.. paid.Zip(gains, (sum, gain) => sum + gain)];
            // Amounts may use the drop scene too, so only one that has paid nothing yet counts as
            // a drop. What the drop holds is paid later by TapThrough and stays out of the sums.
            var isDrop = play.SceneName == SceneNames.QuarnDrop && gains.Sum() == 0;
            dropped += isDrop ? 1 : 0;
            Assert.All(shown, what => Assert.Equal(isDrop ? PrizePictures.Drop : PrizePictures.PaidBy(wallet, PrizePictures.Balances(play)), what));
            play.TapThrough();
            // Rows 8, 28 and 48 are followed by a restart, so that their taken state is read back
            // from storage.
            if (row % 20 == 8)
            {
                play.Restart();
                play.Tap(SceneNames.SeasonPass);
            }

            if (Card(track, row) is { IsVisible: true } taken)
            {
                Assert.Equal(ClaimState.Taken, taken.State);
                AssertPaysNothing(taken);
            }
        }

        Assert.Equal([coins, gems, power, credits, drops], [.. paid, dropped]);
        Assert.Equal(looks, Enumerable.Range(1, 4).Where(look => play.Prefs.GetInt(ZorblPassData.Look(look)) != 0));
    }

    /// <summary>
    /// With 50 tokens the player stands on row 1, so rows 2 and 4 are still closed although their
    /// tracks are active, and they show no locker. Row 0 is open, but its inactive track refuses
    /// the tap and shows the locker. With 650 tokens and both tracks active, each of these cards
    /// can be claimed.
    /// </summary>
    [Theory]
    [InlineData(SeasonTrack.Free, 2, true)]
    [InlineData(SeasonTrack.Premium, 2, true)]
    [InlineData(SeasonTrack.Plus, 4, true)]
    [InlineData(SeasonTrack.Premium, 0, false)]
    [InlineData(SeasonTrack.Plus, 0, false)]
    public void ARewardNeedsAnOpenRowAndAnActiveTrack(SeasonTrack track, int row, bool active)
    {
        Arrive(50, premium: active, plus: active);
        AssertPaysNothing(Card(track, row));
        Assert.Equal(!active, Card(track, row).locker.IsVisible);

        Arrive(650, premium: true, plus: true);
        Assert.Equal(ClaimState.Claimable, Card(track, row).State);
    }

    [Fact]
    public void ALookIsOwnedEvenIfTheGameClosesDuringItsReveal()
    {
        Arrive(AllTokens, premium: true);
        play.Tap(Card(SeasonTrack.Premium, 50));
        Assert.True(play.Find<RevealView>().IsShowing);

        // The game is restarted while the reveal is still showing, so the look must have been
        // saved at the tap. Owning it does not unlock the character.
        play.Restart();

        Assert.Equal(1, play.Prefs.GetInt("formed/hulla_f_2"));
        Assert.False(play.Stored("hulla").unlocked);
    }

    [Fact]
    public void ASkipBuysTheNextRowUntilTheGemsRunOut()
    {
        play.SetBalance(Currency.Gems, 89);
        Arrive(0);

        for (var skip = 0; skip < 3; skip++)
        {
            play.Tap("skip");
        }

        // Each skip costs 30 gems, so 89 pay for two and leave 29. The third changes nothing and
        // raises no toast.
        Assert.Equal((250, 29, null), (Tokens, play.Game.Wallet[Currency.Gems], play.Toast));
        Assert.Equal(ClaimState.Claimable, Card(SeasonTrack.Free, 2).State);
    }

    [Fact]
    public void EachOverflowStarPaysOneDrop()
    {
        // 4799 tokens past the end make two stars of 1600 with 1599 left over. Each claim takes
        // 1600 tokens away, so the remainder is still there afterwards and is too little for a
        // third drop.
        Arrive(AllTokens + 3200 + 1599);
        foreach (var stars in new[] { "2", "1" })
        {
            Assert.Equal(stars, List.CellAt(51)!.lastItem.endDot.Label.Text);
            play.Tap("end");
            Assert.Equal(6, play.TapThrough());
        }

        AssertPaysNothing(List.CellAt(51)!.lastItem);
        Assert.Equal(AllTokens + 1599, Tokens);
    }

    /// <summary>
    /// With no tokens, only the reward of the current row waits and the badge shows; one token
    /// moves the player on, row 0 is left behind unclaimed and the tile lights up instead. At 450
    /// tokens the same split appears between the last free reward and unclaimed premium ones. Past
    /// the end, 1599 extra tokens show nothing and 1600 give a star.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, true, 0)]
    [InlineData(1, 0, false, true, false, 0)]
    [InlineData(450, 3, false, false, true, 0)]
    [InlineData(450, 4, false, false, false, 0)]
    [InlineData(450, 3, true, true, false, 0)]
    [InlineData(42350, 51, false, false, false, 0)]
    [InlineData(43949, 51, false, false, false, 0)]
    [InlineData(43950, 51, false, true, false, 1)]
    public void TheMenuTileShowsWhatIsWaiting(int tokens, int claimedRows, bool premium, bool lit, bool badge, int stars)
    {
        var rows = Enumerable.Range(0, claimedRows).ToList();
        play.MarkClaimed(PrefKeys.SeasonFreeTaken, rows);
        // Plus is active in each case, so its rewards are marked as well, but only in rows that
        // have one; left open they would light the tile.
        play.MarkClaimed(PrefKeys.SeasonPlusTaken, rows.Where(row => ZorblPassData.Rows[row].zolpPlusType != ""));

        Arrive(tokens, premium, plus: true, SceneNames.MainMenu);

        var tile = play.Script<MainMenuNewZorblPass>();
        Assert.Equal((lit, badge), (tile.gauge.panel.Colour == Theme.Gold, tile.badge.IsVisible));
        Assert.Equal((stars > 0, $"{stars}"), (tile.gauge.Sign.IsVisible, tile.gauge.count.Label.Text));
    }

    [Fact]
    public void AnAdvertisementActivatesPremiumAndTheNextOnePlus()
    {
        using var database = new DatabaseOperator(play);
        // The clock is fixed because the database path checked at the end is built from the day.
        play.Host.Clock.Now = new(2031, 5, 6, 12, 0, 0, TimeSpan.Zero);
        Arrive(0);
        Assert.Contains("Season23", play.ShownTexts);
        play.Tap("activate");
        Assert.False(play.Script<ZorblPassActivation>().zolpPlusActivator.IsVisible);

        Watch("watch-premium");
        Assert.Equal((1, 0), Tracks());
        Assert.Equal(ClaimState.Claimable, Card(SeasonTrack.Premium, 0).State);
        // The plus control is hidden until premium is active, so the panel has to be opened a
        // second time.
        play.Tap("activate");
        Watch("watch-plus");

        Assert.Equal((1, 1), Tracks());
        Assert.Contains("Plus Mode Activated", play.ShownTexts);
        Assert.DoesNotContain("Activate", play.ShownTexts);
        Assert.Equal("""{"Premium":1,"Plus":1}""", database["ZorblPassActivation/31-5-6"].Text);
    }

    [Fact]
    public void ATapWithNoAdvertisementLoadedLeavesNothingBehind()
    {
        Arrive(0);
        play.Tap("activate");
        play.Tap("watch-premium");
        Assert.True(play.Toasts(TextKeys.TryAgain));

        // An advert watched later for another purpose must not grant the premium that the failed
        // tap asked for.
        play.Open(SceneNames.AdvertTest);
        Watch("show");

        Assert.Equal((SceneNames.AdvertTest, (0, 0)), (play.SceneName, Tracks()));
    }

    [Fact]
    public void TheHiddenControlsJumpAndFillThePass()
    {
        Arrive(0);
        var tools = play.Script<newZorblPassController>().tools;
        Assert.False(tools.IsVisible);
        // The tools are switched on directly, as they start hidden; the first jump then runs
        // without a number and must only log a message.
        tools.Active = true;

        play.Tap(tools.Jump);
        Assert.Contains(play.Host.Logged, line => line.Message == "The jump value you entered is not a number.");
        tools.JumpInput.Text = "20";
        play.Tap(tools.Jump);
        play.Until(() => List.CellAt(20) is not null);
        play.Tap(tools.Test);
        play.Until(() => List.CellAt(45) is { activateForGames.IsVisible: true });
    }

    private void Arrive(int tokens, bool premium = false, bool plus = false, string scene = SceneNames.SeasonPass)
    {
        play.StandInSeason(tokens, premium, plus);
        play.Open(scene);
        play.Wait(0.5);
    }

    private RewardCard Card(SeasonTrack track, int row)
    {
        // Scrolling waits until the animation of the list's parent has ended, so that the card is
        // not tapped while it moves.
        play.Until(() => !List.Parent!.IsPlaying);
        var cell = play.ScrollTo(List, row);
        return track switch { SeasonTrack.Free => cell.Free, SeasonTrack.Premium => cell.Premium, _ => cell.Plus };
    }

    /// <summary>
    /// A refused tap is recognised by the pass staying open with no reveal showing.
    /// </summary>
    private void AssertPaysNothing(RewardCard card)
    {
        play.Tap(card);
        Assert.Equal((SceneNames.SeasonPass, false), (play.SceneName, play.Find<RevealView>().IsShowing));
    }

    /// <summary>
    /// The advert must be loaded before the tap, which would otherwise end in the try-again toast.
    /// The final step lets the game act on the closed advert before the caller looks at the tracks.
    /// </summary>
    private void Watch(string button)
    {
        play.UntilAdvertLoaded();
        play.Tap(button);
        play.CloseAdvert();
        play.Step();
    }

    private (int Premium, int Plus) Tracks() => (play.Prefs.GetInt(PrefKeys.SeasonPremium), play.Prefs.GetInt(PrefKeys.SeasonPlus));
}
