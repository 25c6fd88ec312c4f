/*
 * Exercises drops from their odds tables to the money in storage. The functions of DropOdds are
 * swept over evenly spaced draws and counted, while the played tests start a drop by request or by
 * a menu button, tap up the rarity ladder and compare wallet, register and scene afterwards. A
 * test that needs a known outcome calls RequestDrop, then Step, and puts a LoadedRandom in the
 * host after that, so the first listed draw goes to the first tap.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

public sealed class DropTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("r", "40 coin 50, 20 powerPoints 25, 23 credits 15, 17 gem 10")]
    [InlineData("s", "40 coin 100, 20 powerPoints 50, 23 credits 30, 17 gem 20")]
    [InlineData("e", "25 coin 200, 25 powerPoints 100, 20 credits 50, 13 gem 35, 17 zorbler")]
    [InlineData("m", "25 coin 500, 25 powerPoints 200, 20 credits 100, 15 gem 50, 15 zorbler")]
    [InlineData("l", "100 zorbler")]
    public void TheHundredDrawsOfARarityPayItsTable(string rarity, string table)
    {
        // Result gives null for a draw that wins a character; the positional pattern then fails
        // and the draw counts as zorbler. CountBy yields its keys by first appearance, so the
        // string pins the order of the table too: for r, 40 of the 100 draws pay 50 coins, and
        // coins come first.
        var results = Enumerable.Range(1, 100).CountBy(draw => DropOdds.Result(rarity, draw) is var (intent, amount) ? $"{intent} {amount}" : "zorbler");

        Assert.Equal(table, string.Join(", ", results.Select(result => $"{result.Value} {result.Key}")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AfterARestartANewPlayerHoldsExactlyWhatEachDropOfTheMainMenuShowed(int seed)
    {
        using var player = Playtest.InMenu(seed: seed);
        var expected = player.Balances();
        var records = player.Game.Register.Records.Where(record => record.unlocked).ToDictionary(record => record.name, record => (record.lvl, record.count));

        player.UntilAdvertLoaded();
        player.Tap(OpenBox.Quarn);
        player.TapThrough(beforeTap: ReadScreen);
        player.CloseAdvert();
        player.Tap("fiveHourDrop");
        player.TapThrough(beforeTap: ReadScreen);
        player.Prefs.SetInt("battlesWon", 1);
        player.Open(SceneNames.MainMenu);
        player.TapThrough(beforeTap: ReadScreen);

        player.Restart();

        Assert.Equal(expected, player.Balances());
        Assert.Equal(records, player.Game.Register.Records.Where(record => record.unlocked).ToDictionary(record => record.name, record => (record.lvl, record.count)));

        // Runs before each tap and adds the prize on screen, so the sums rely on one tap leaving a
        // prize screen; a prize seen twice would be added twice.
        void ReadScreen()
        {
            player.Wait(0.5);
            if (player.Visible.OfType<PrizeView>().SingleOrDefault() is { } prize)
            {
                // The heap's picture tells the currency: coin_pack, gem_pack2, credits_pack, or the power points.
                var heap = prize.Item.Path!;
                // The path gem_pack2 starts with gem_pack and yields gems, while
                // QuarnDrop/powerPoints matches no key and falls to the default. Two matching keys
                // would throw.
                var currency = Currency.All.SingleOrDefault(each => heap.StartsWith(each.Key + "_pack", StringComparison.Ordinal), Currency.PowerPoints);
                expected[currency] += int.Parse(prize.Amount.Text.TrimStart('+'));
            }
            else if (player.Visible.OfType<StoryPanel>().SingleOrDefault() is { } panel)
            {
                // A new character is expected at level 1 with no points. Add throws on a name
                // already listed, so winning an owned character again fails here.
                records.Add(panel.Title.Text, (1, 0));
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ADropLeftOnTheLadderByClosingTheGameIsPaidAllTheSame(int seed)
    {
        using var player = Playtest.InMenu(seed: seed);
        var before = player.Balances();
        var owned = player.Game.Register.Records.Count(record => record.unlocked);

        player.Tap("fiveHourDrop");
        player.Tap(player.Visible.OfType<MainButton>().Single());
        player.Restart();

        // Counts the currencies that rose, to be added to the characters gained: 500 more coins
        // give 1 + 0, a new character gives 0 + 1.
        var gained = Currency.All.Where(currency => player.Balances()[currency] > before[currency]).ToList();
        var newcomers = player.Game.Register.Records.Count(record => record.unlocked) - owned;
        Assert.Equal(1, gained.Count + newcomers);
    }

    [Fact]
    public void EachTapOnTheLadderRaisesTheRarityOneRungByItsChance()
    {
        const int DropsPerStart = 500;
        var taps = "rseml".ToDictionary(rarity => rarity, _ => (Taps: 0, Raised: 0));
        // The body rewrites the values of existing keys, which .NET permits while the keys are
        // enumerated; adding a key would throw.
        foreach (var start in taps.Keys)
        {
            for (var drop = 0; drop < DropsPerStart; drop++)
            {
                play.Game.RequestDrop($"{start}");
                play.Step();
                for (var tap = 0; tap < QuarnView.Dots; tap++)
                {
                    var before = play.Game.QuarnDropController.innerRar;
                    play.TapToContinue();
                    var after = play.Game.QuarnDropController.innerRar;
                    Assert.Contains($"{before}{after}", new[] { $"{before}{before}", "rs", "se", "em", "ml" });
                    // The tap is booked on the rarity it started from, so a drop that climbs from
                    // r to s adds its later taps to s.
                    taps[before] = (taps[before].Taps + 1, taps[before].Raised + (after == before ? 0 : 1));
                }
            }
        }

        (char Rarity, double Chance, double Tolerance)[] ladder = [('r', 30, 4), ('s', 23, 3), ('e', 7, 2), ('m', 2, 1), ('l', 0, 0)];
        // Tolerances are percentage points, so r may land between 26 and 34. The 0 for l is exact,
        // as no rung lies above it.
        Assert.All(ladder, rung => Assert.Equal(rung.Chance, 100.0 * taps[rung.Rarity].Raised / taps[rung.Rarity].Taps, rung.Tolerance));
    }

    [Theory]
    [InlineData("e", "10000 (r, 100)")]
    [InlineData("m", "5207 (s, 250), 3478 (e, 500), 1315 (m, 1000)")]
    [InlineData("l", "5613 (e, 500), 2807 (m, 1000), 1580 (l, 2000)")]
    public void ACharacterResultFollowsTheWeights(string rarity, string table)
    {
        // The rolls are the midpoints of 10,000 equal slices of 0 to 100, from 0.005 to 99.995, so
        // a count of 5207 means 52.07 percent.
        var results = Enumerable.Range(0, 10_000).CountBy(step => DropOdds.Zorbler(rarity, (step + 0.5) / 100)!.Value);

        Assert.Equal(table, string.Join(", ", results.Select(result => $"{result.Value} {result.Key}")));
    }

    /// <summary>
    /// The draws sit on the edges of the odds. In the second row 30 lifts r to s, 24 misses the 23
    /// of s, 23 lifts s to e, 8 misses the 7 of e, and 83 is the last draw that pays gems at e.
    /// Power points are stored under the key stars, which is why the third row names that wallet.
    /// </summary>
    [Theory]
    [InlineData("r", "rrrr", "coin", 50, 31, 31, 31, 31, 40)]
    [InlineData("r", "ssee", "gem", 35, 30, 24, 23, 8, 83)]
    [InlineData("e", "mmmm", "stars", 200, 7, 3, 3, 3, 26)]
    [InlineData("s", "ssss", "credits", 30, 99, 99, 99, 99, 61)]
    public void FourTapsClimbTheFifthPaysWhatItShowsAndTheSixthLeaves(string start, string climb, string wallet, int amount, params int[] draws)
    {
        var before = play.Prefs.GetInt(wallet);
        play.Game.RequestDrop(start);
        play.Step();
        play.Host.Random = new LoadedRandom(draws);

        foreach (var rarity in climb)
        {
            play.TapToContinue();
            Assert.Equal(play.Game.Texts.Upper(Rarity.NameKey($"{rarity}")), ((Label)play.Find("rarity")).Text);
        }

        Assert.Equal(Sounds.RarityStingPath($"{climb[^1]}"), play.LastSound);
        play.TapToContinue();
        Assert.Equal($"+{amount}", play.Find<PrizeView>().Amount.Text);
        play.TapToContinue();
        Assert.Equal((SceneNames.MainMenu, 'r'), (play.SceneName, play.Game.QuarnDropController.innerRar));
        play.Restart();
        Assert.Equal(before + amount, play.Prefs.GetInt(wallet));
    }

    [Fact]
    public void ADropsCharacterIsSavedAtOnceAndRaisesNoBadge()
    {
        play.Game.RequestDrop(Rarity.Mythic);
        play.Step();
        // The first draw, 2, still lies within mythic's chance of 2 and lifts the drop to
        // legendary, whose table holds nothing but characters.
        play.Host.Random = new LoadedRandom(2, 1, 1, 1);
        play.TapToContinue(times: 5);

        var won = Assert.Single(play.Game.Register.Records.Skip(1), record => record.unlocked);
        // Read from storage before the story panel appears. A dropped character starts with count
        // 0, a bought one with count 1.
        Assert.True(play.Stored(won.key) is { unlocked: true, lvl: 1, count: 0 });
        play.Wait(2.3);
        Assert.StartsWith("1/", play.Find<StoryPanel>().Footnote.Text);
        play.TapFuriously();

        Assert.Equal((SceneNames.MainMenu, ""), (play.SceneName, play.Prefs.GetString("newzorbler")));
    }

    [Fact]
    public void CreditsStandInForARarityThatIsComplete()
    {
        play.Game.Register.allzorblers!.FindAll(record => record.rare == Rarity.Rare).ForEach(record => record.unlocked = true);
        play.Game.RequestDrop(Rarity.Epic);
        play.Step();
        // Each 8 misses the epic chance of 7, and 84 is the first draw past the gems, so it calls
        // for a character. Epic drops yield rare characters alone, and those are owned by now.
        play.Host.Random = new LoadedRandom(8, 8, 8, 8, 84);

        play.TapFuriously();

        Assert.Equal(100, play.Game.Wallet[Currency.Credits]);
    }

    [Theory]
    [InlineData("gem", "gem", 10, "gem_pack0")]
    [InlineData("gem", "gem", 25, "gem_pack2")]
    [InlineData("gem", "gem", 26, "gem_pack3")]
    [InlineData("coin", "coin", 51, "coin_pack2")]
    [InlineData("coin", "coin", 101, "coin_pack3")]
    [InlineData("credits", "credits", 31, "credits_pack2")]
    [InlineData("powerPoints", "stars", 5, "QuarnDrop/powerPoints")]
    public void AGrantLaidOverASceneIsPaidAtOnceAndLeavesTheRequestClean(string intent, string wallet, int amount, string picture)
    {
        var (menu, before) = (play.Stage.Top, play.Prefs.GetInt(wallet));

        play.Game.LayGrantOver(intent, amount);
        // Checked before a tap, because the wallet is credited when the grant is laid and not when
        // it is closed.
        Assert.Equal((picture, before + amount), (play.Find<PrizeView>().Item.Path, play.Prefs.GetInt(wallet)));
        Assert.Equal(1, play.TapThrough());

        Assert.Same(menu, play.Stage.Top);
        Assert.Equivalent(new DropRequest(), play.Game.QuarnDropController);
        Assert.True(play.Game.ShoopMoovingBackTracker is { rebornmoovingback: true, makesomeactions: true });
    }
}
