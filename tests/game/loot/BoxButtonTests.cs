/*
 * Tests the box buttons of the main menu and what follows from counting opened boxes: prices,
 * refusals, adverts, the rate prompt and the animations that draw attention to the buttons. Each
 * test drives a Playtest through taps and waits, then reads the scene and the stored counters.
 * OpenedAllBoxes paces the rate prompt, while boxadvert and playadvert pace the adverts, and
 * opening the main menu is the moment when these are looked at.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

public sealed class BoxButtonTests : IDisposable
{
    private const string Store = "https://example.org/zorblers?hl=en";

    private readonly Playtest play = Playtest.InMenu(settings: new() { StorePage = Store });

    public void Dispose() => play.Dispose();

    /// <summary>
    /// With 20 stars the free box takes them all; with 19 it still opens and leaves them alone.
    /// </summary>
    [Theory]
    [InlineData("free", "stars", 19, 19)]
    [InlineData("free", "stars", 20, 0)]
    [InlineData("big", "coin", 200, 0)]
    [InlineData("mega", "gem", 250, 150)]
    public void ADoubleTapChargesAndCountsOneBox(string kind, string wallet, int before, int after)
    {
        play.Prefs.SetInt(wallet, before);
        play.Wait(1);
        var bounds = play.Find(kind).ScreenBounds;
        var point = new System.Numerics.Vector2(bounds.MidX, bounds.MidY) * play.Stage.Viewport.Scale;

        // Both taps go out in one call, so the second comes before the test has waited for
        // anything. Handling it as well would show as a second charge or a count of 2.
        play.Send(new InputEvent.Pressed(point), new InputEvent.Released(point), new InputEvent.Pressed(point), new InputEvent.Released(point));

        Assert.Equal((SceneNames.BoxOpening, kind, Sounds.Safe), (play.SceneName, play.Game.OpenBox.KINDOFOPENEDBOX, play.LastSound));
        Assert.Equal([after, 1, 1, 1], Read(wallet, kind, "OpenedAllBoxes", "boxadvert"));
    }

    [Theory]
    [InlineData("big", TextKeys.NotEnoughCoins)]
    [InlineData("mega", TextKeys.NotEnoughGems)]
    [InlineData("video", TextKeys.TryAgain)]
    [InlineData("quarn", TextKeys.TryAgain)]
    public void ARefusalChangesNothing(string kind, string error)
    {
        // One short of each price: a big box costs 200 coins and a mega box 100 gems.
        play.SetBalance(Currency.Coins, 199);
        play.SetBalance(Currency.Gems, 99);

        play.Tap(kind);

        Assert.True(play.Toasts(error));
        Assert.Equal((SceneNames.MainMenu, false), (play.SceneName, play.Game.OpenBox.openvieobox));
        Assert.Equal([199, 99, 0, 0, 0], Read("coin", "gem", kind, "OpenedAllBoxes", "boxadvert"));
    }

    [Theory]
    [InlineData("video", SceneNames.BoxOpening, 'r', 1)]
    [InlineData("quarn", SceneNames.QuarnDrop, 'e', 0)]
    public void WhatAnAdvertPaysForComesFirstAndTheAdvertOnceAfterIt(string kind, string scene, char rarity, int counted)
    {
        play.UntilAdvertLoaded();
        play.Tap(kind);
        Assert.Equal((scene, rarity), (play.SceneName, play.Game.QuarnDropController.innerRar));
        // A box paid for by an advert counts as opened but does not bring the next advert nearer.
        // The quarn drop counts as no box.
        Assert.Equal([counted, counted, 0], Read(kind, "OpenedAllBoxes", "boxadvert"));

        play.TapThrough();
        play.CloseAdvert();
        // With another advert ready, the menu would show it if one were still owed.
        play.UntilAdvertLoaded();
        play.Open(SceneNames.MainMenu);

        Assert.Equal(SceneNames.MainMenu, play.SceneName);
    }

    /// <summary>
    /// An advert is due at 5 boxes or 7 battles, but only when one is loaded. If both are due, the
    /// box counter alone is reset and the battles stay at 7.
    /// </summary>
    [Theory]
    [InlineData(4, 6, true, 4, 6)]
    [InlineData(5, 7, false, 5, 7)]
    [InlineData(5, 7, true, 0, 7)]
    [InlineData(4, 7, true, 4, 0)]
    public void TheCountersPaceTheAdverts(int boxes, int battles, bool loaded, int boxesAfter, int battlesAfter)
    {
        play.Prefs.SetInt("boxadvert", boxes);
        play.Prefs.SetInt("playadvert", battles);
        play.Until(() => play.Game.Ads.IsLoaded == loaded);

        play.Open(SceneNames.MainMenu);

        Assert.Equal([boxesAfter, battlesAfter], Read("boxadvert", "playadvert"));
        // The counters start above zero, so the product is zero exactly when one was reset, and
        // only then may the advert scene be showing.
        Assert.Equal(boxesAfter * battlesAfter == 0, play.SceneName == Advertising.SceneName);
    }

    [Theory]
    [InlineData("never", 0)]
    [InlineData("ratenow", 1)]
    public void TheRatePromptComesAfter75BoxesThen50MoreAndEndsForGood(string answer, int links)
    {
        Assert.False(AsksAfter(play, 74));
        Assert.True(AsksAfter(play, 1));
        play.Tap("later");
        Assert.False(AsksAfter(play, 49));
        Assert.True(AsksAfter(play, 1));

        play.Tap(answer);

        // With zero links the expected sequence is empty, so refusing for good must open nothing.
        Assert.Equal(Enumerable.Repeat(new Uri(Store), links), play.Host.OpenedLinks);
        Assert.False(AsksAfter(play, 1000));
    }

    [Fact]
    public void WithoutAStorePageThereIsNothingToAsk()
    {
        using var storeless = Playtest.InMenu();

        Assert.False(AsksAfter(storeless, 75));
    }

    [Fact]
    public void EachBoxCallsForAttentionOncePerPass()
    {
        var boxes = new[] { "free", "big", "mega", "video" }.Select(kind => play.Find(kind).SelfAndDescendants().OfType<Picture>().First()).ToList();
        var states = new List<string>();
        // Eight calls make two passes over the four boxes. Waiting for stillness first keeps one
        // animation from being counted twice, and a last of 0 marks the first round, which has its
        // own time range.
        for (var last = 0.0; states.Count < 8; last = play.Stage.Time)
        {
            play.Until(() => !boxes.Exists(box => box.IsPlaying));
            play.Until(() => boxes.Exists(box => box.IsPlaying));
            Assert.InRange(Math.Round(play.Stage.Time - last), last == 0 ? 3 : 5, last == 0 ? 6 : 12);
            // Single also fails when two boxes move at once.
            states.Add(boxes.Single(box => box.IsPlaying).Motion!.Name);
        }

        // Sorting each pass leaves the order free but demands every box once.
        Assert.All(states.Chunk(4), pass => Assert.Equal(["FreeAnim", "MegaAnimation", "NormalAnimation", "VideoAnimation"], pass.Order()));
    }

    private static bool AsksAfter(Playtest game, int boxes)
    {
        // Adds to the stored total, so successive calls build up: 74 and 1 make 75, then 49 and 1
        // make 125.
        game.Prefs.AddInt("OpenedAllBoxes", boxes);
        game.Open(SceneNames.MainMenu);
        game.Wait(0.3);
        return game.Visible.Any(node => node.Name == "later");
    }

    private IEnumerable<int> Read(params string[] keys) => keys.Select(key => play.Prefs.GetInt(key));
}
