/*
 * Plays the prize wheel from the advert to the prize and back. The constructor opens the wheel
 * scene for each test. A spin needs a loaded advert, a tap on the button and the closing of that
 * advert, in this order; the piece is drawn once the advert has closed. Prizes open in another
 * scene, and tapping through it returns to the wheel.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

public sealed class WheelTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public WheelTests() => play.Tap(SceneNames.Wheel);

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("coin1", "+150 coin")]
    [InlineData("coin2", "+500 coin")]
    [InlineData("credits", "+50 credits")]
    [InlineData("gem1", "+25 gem")]
    [InlineData("gem2", "+75 gem")]
    [InlineData("quarn", "drop")]
    [InlineData("free", "free box")]
    [InlineData("normal", "big box")]
    [InlineData("mega", "mega box")]
    [InlineData("omega", "video box")]
    public void TheWheelStopsOnThePieceThatItPaysAndThePrizeReturnsToIt(string label, string prize)
    {
        var wheel = play.Find<PrizeWheel>();
        var before = play.Balances();
        play.UntilAdvertLoaded();
        play.Tap("spin");
        // Searches for a seed whose first choice is the wanted piece and gives the host a fresh
        // generator with it. It is set just before the advert closes, so that the spin takes the
        // first draw. First throws if no seed below 10,000 fits.
        play.Host.Random = new(Enumerable.Range(0, 10_000).First(seed => wheel.Choose(new(seed)).Label == label));
        play.CloseAdvert();

        play.Until(() => play.SceneName != SceneNames.Wheel);

        // The text holds the whole new balance and not the difference, so +150 coin requires a
        // wallet that held no coins before.
        var gain = play.Balances().Where(balance => balance.Value != before[balance.Key]).Select(balance => $"+{balance.Value} {balance.Key.Key}");
        Assert.Equal(prize, play.SceneName == SceneNames.BoxOpening ? $"{play.Game.OpenBox.KINDOFOPENEDBOX} box" : gain.SingleOrDefault("drop"));
        // Finds the piece whose first child has the smallest MidY; children that hold nothing get
        // the largest float and lose.
        Assert.Equal(label, wheel.Children.MinBy(child => child.Children.Count == 0 ? float.MaxValue : child.Children[0].ScreenBounds.MidY)!.Name);
        play.TapThrough();
        Assert.Equal((SceneNames.Wheel, false, 1), (play.SceneName, play.Game.Roulete.fromRoulette, play.Counted("Wheel", "Dropeditems/" + label)));
    }

    [Fact]
    public void OneAdvertMakesOneSpinHoweverThePlayerTaps()
    {
        var (wheel, spin) = (play.Find<PrizeWheel>(), play.Find("spin"));
        play.Tap(spin);
        Assert.True(play.Toasts(TextKeys.TryAgain));

        play.UntilAdvertLoaded();
        play.Tap(spin);
        play.Wait(1);
        Assert.False(wheel.IsSpinning);
        play.CloseAdvert();
        while (wheel.IsPlaying)
        {
            play.Tap(spin);
            play.Press(Key.Escape);
            Assert.Equal((SceneNames.Wheel, null), (play.SceneName, play.Toast));
        }

        play.Until(() => play.SceneName != SceneNames.Wheel);
        play.TapThrough();
        // An advert shown later for no spin must not set the wheel turning when it closes.
        play.Game.Ads.Show();
        play.CloseAdvert();

        Assert.False(play.Find<PrizeWheel>().IsSpinning);
        Assert.Equal(1, play.Counted("Wheel", "Scrolled"));
    }

    [Fact]
    public void ThePiecesComeUpByTheirChances()
    {
        const int Sample = 100_000;
        var wheel = play.Find<PrizeWheel>();

        var stops = Enumerable.Range(0, Sample).CountBy(_ => wheel.Choose(play.Host.Random)).ToDictionary();

        // Compares in percentage points, so 15,000 stops count as 15. A piece that never came up
        // would throw at the lookup.
        Assert.All(wheel.Pieces, piece => Assert.Equal(piece.Chance, 100f * stops[piece] / Sample, 0.4f));
    }
}
