/*
 * Covers the three free rewards of the main menu: the five hour drop, the daily gift and the drops
 * along the win track. The tests move Host.Clock.Now to pass hours or days, then tap the tile and
 * read its labels, the wallet and the stored preferences. A refused tap is recognised by unchanged
 * balances or by a countdown on the tile. Restart shows which parts of the waiting state survive
 * in storage.
 */
using System.Globalization;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

public sealed class GiftTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheFiveHourDropStartsAtMythicAndComesBackByTheClock()
    {
        play.Wait(1);
        Assert.Equal(["Mythic", "Next Gift in:", "0h 0m", "Free"], TextsOn("fiveHourDrop"));
        play.Tap("fiveHourDrop");
        var taken = play.Host.Clock.Now;
        Assert.Equal(('m', 1), (play.Game.QuarnDropController.innerRar, play.Counted("DailyQuarn", "DailyQuarnTaken1")));
        play.TapThrough();

        // Set from the moment of taking, which discards the time spent tapping through. Ninety
        // seconds remain of the five hours, and the tile cuts them down to 0h 01m.
        play.Host.Clock.Now = taken + new TimeSpan(4, 58, 30);
        play.Restart();
        play.Tap("fiveHourDrop");
        play.Wait(1);
        Assert.Equal(["Mythic", "Next Gift in:", "0h 01m"], TextsOn("fiveHourDrop"));

        play.Host.Clock.Now += TimeSpan.FromMinutes(1);
        // Thirty seconds are still missing after the clock was moved, so the wait is started by a
        // locked tile that must open by itself while the menu runs.
        play.Wait(60);
        play.Tap("fiveHourDrop");
        Assert.Equal((SceneNames.QuarnDrop, 2), (play.SceneName, play.Prefs.GetInt("giftTaken")));
    }

    [Fact]
    public void TheDailyGiftPaysWhatItOffersOnceADayAndIsNeverTheSameTwice()
    {
        var gifts = new Dictionary<string, (Currency Currency, int Amount)>
        {
            ["coins"] = (Currency.Coins, 1000),
            ["stars"] = (Currency.PowerPoints, 300),
            ["credits"] = (Currency.Credits, 100),
            ["hromacredits"] = (Currency.ChromaCredits, 50),
        };
        var expected = play.Balances();
        // Seeds the comparison for the first day, so the very first offer may not be coins. The
        // final check skips this entry.
        List<string> kinds = ["coins"];
        for (var day = 0; day < 20; day++)
        {
            // Read before the tap, because claiming a gift already stores the kind of the next
            // one.
            var kind = play.Prefs.GetString("bonusType");
            Assert.NotEqual(kinds[^1], kind);
            kinds.Add(kind);
            expected[gifts[kind].Currency] += gifts[kind].Amount;

            play.Tap("dailyGift");
            Assert.Contains("23:59:59", play.ShownTexts);
            // Less than a second of the day is left, so the second tap must be refused and pay
            // nothing. The wait at the end of the loop lets the rest run out.
            play.Host.Clock.Now += TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1);
            play.Tap("dailyGift");
            Assert.Contains("Claimed", play.ShownTexts);
            Assert.Equal(expected, play.Balances());
            play.Wait(1);
        }

        Assert.Equal(gifts.Keys.Order(), kinds.Skip(1).Distinct().Order());
    }

    [Fact]
    public void TheDailyGiftRemembersItsClaimAndItsNextOfferOverARestart()
    {
        play.Tap("dailyGift");
        var (balances, offered) = (play.Balances(), play.Prefs.GetString("bonusType"));
        play.Host.Clock.Now += new TimeSpan(16, 18, 50);

        play.Restart();
        play.Tap("dailyGift");

        // From 24:00:00 the 16:18:50 leave 07:41:10, and the moments spent on taps bring the
        // display down to 07:41:09.
        Assert.Contains("07:41:09", play.ShownTexts);
        Assert.Equal(offered, play.Prefs.GetString("bonusType"));
        Assert.Equal(balances, play.Balances());
    }

    [Theory]
    [InlineData("en", "1000 Coins", "300 Power Points", "100 Credits", "50 Chroma Credits")]
    [InlineData("uk", "1000 монет", "300 очок сили", "100 кредитів", "50 хромокредитів")]
    [InlineData("ru", "1000 монет", "300 очков силы", "100 кредитов", "50 хромокредитов")]
    [InlineData("pl", "1000 monet", "300 punktów mocy", "100 kredytów", "50 chromokredytów")]
    [InlineData("tr", "1000 Altın", "300 Güç Puanı", "100 Kredi", "50 Kroma Kredi")]
    public void TheDailyGiftNamesItsCurrencyAsItsAmountAsksFor(string locale, params string[] offers)
    {
        using var native = Playtest.InMenu(locale);
        string[] kinds = ["coins", "stars", "credits", "hromacredits"];
        foreach (var (kind, offer) in kinds.Zip(offers))
        {
            native.Prefs.SetString("bonusType", kind);
            // A wait that is still running makes the menu keep the stored kind, as it does over a
            // restart. Without it, opening the menu could draw another gift and show the wrong
            // currency.
            native.Prefs.SetString("delayer", (native.Host.Clock.Now + TimeSpan.FromHours(1)).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));
            native.Open(SceneNames.MainMenu);
            Assert.Contains(offer, string.Join(" ", native.Find("dailyGift").SelfAndDescendants().OfType<Label>().Where(label => label.IsVisible).Select(label => label.Text)));
        }
    }

    [Theory]
    [InlineData("delayer", "dailyGift")]
    [InlineData("LastBonusTime", "fiveHourDrop")]
    public void AnUnreadableTimeCountsAsNeverTaken(string key, string button)
    {
        play.Prefs.SetString(key, "soon");
        play.Restart();

        play.Tap(button);

        Assert.NotEqual("soon", play.Prefs.GetString(key));
    }

    [Fact]
    public void TheWinTrackOpensOneDropAtEachStopAndStartsAgain()
    {
        var drops = new List<int>();
        for (var win = 1; win <= 9; win++)
        {
            play.Prefs.AddInt("battlesWon");
            play.Open(SceneNames.MainMenu);
            if (play.SceneName == SceneNames.QuarnDrop)
            {
                drops.Add(win);
                play.TapThrough();
            }

            play.Wait(1);
            // The track lights one mark per win and is empty again after the eighth, so win 9
            // shows one mark and opens the first drop of a new round.
            Assert.Equal((SceneNames.MainMenu, win % 8), (play.SceneName, play.Visible.Count(node => node.Name.StartsWith("win", StringComparison.Ordinal))));
        }

        Assert.Equal([1, 4, 8, 9], drops);

        play.Prefs.SetInt("battlesWon", 11);
        play.Open(SceneNames.MainMenu);
        // A count beyond the end, here 11, also opens a drop and resets to 0. The fifth PlayQuarn
        // follows the four drops of the loop.
        Assert.Equal((SceneNames.QuarnDrop, 0, 5), (play.SceneName, play.Prefs.GetInt("battlesWon"), play.Counted("Quarn", "PlayQuarn")));
    }

    private IEnumerable<string> TextsOn(string tile) => play.Find(tile).SelfAndDescendants().OfType<Label>().Where(label => label.IsVisible).Select(label => label.Text);
}
