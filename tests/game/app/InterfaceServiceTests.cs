/*
 * Plays the game from its main menu, through a Playtest made anew for each test case, and checks
 * what its shared services do across frames and scenes: reports, sounds, wallet counters,
 * advertisements and links. The tests change the state or tap a button, let game time pass by
 * steps or waits, and then read what the player would see or hear.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

public sealed class InterfaceServiceTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    [Fact]
    public void AReportStaysLongEnoughToReadAndANewOneReplacesItWithATimerOfItsOwn()
    {
        // Seventeen words: long after the time that a short report stays, it is still there.
        play.Game.Init.errortext = play.Game.Texts[TextKeys.UnknownCode];
        play.Wait(2.2);
        Assert.Equal(play.Game.Texts.Upper(TextKeys.UnknownCode), play.Toast);

        // Set while the first report is still up, so the one step that follows must swap the text
        // and start the motion again.
        play.Game.Init.errortext = play.Game.Texts[TextKeys.TryAgain];
        play.Step();
        Assert.Equal(("TRY AGAIN", "MainMenuError"), (play.Toast, play.Script<ErrorCheck>().container.Motion?.Name));

        // The first report's time runs out, and the second stays on for its own.
        play.Wait(0.8);
        Assert.Equal("TRY AGAIN", play.Toast);

        // By now 0.8 + 0.5 = 1.3 seconds have passed since the second report, which is enough for
        // a short one to go.
        play.Wait(0.5);
        Assert.Null(play.Toast);
    }

    [Fact]
    public void OneMusicAndOneSoundObjectLastAcrossScenes()
    {
        var first = play.Game.SystemSounds.instance;
        play.Tap(SceneNames.Shop);
        play.Press(Key.Escape);
        play.UntilScene(SceneNames.MainMenu);

        Assert.Same(first, play.Game.SystemSounds.instance);
        Assert.Empty(play.Scripts<KeptSound>());
        // Single fails on a second start of the music as well as on none, so the visit to the shop
        // must not have started it again.
        Assert.True(Assert.Single(play.Host.Played, sound => sound.Path == Sounds.Folder + Sounds.Music).IsPlaying);
        Assert.Equal(Sounds.MenuCancel, play.LastSound);
    }

    [Fact]
    public void WithTheSoundsOffASceneButtonIsSilentAndStillLoads()
    {
        play.Prefs.SetInt(PrefKeys.SoundOff, 1);
        play.Tap(SceneNames.Shop);

        Assert.Equal((SceneNames.Shop, null), (play.SceneName, play.LastSound));
    }

    [Fact]
    public void AWalletCountsAGainUpByOneAFrameAndShowsALossAtOnce()
    {
        var coins = play.Script<ResourcesCheck>(check => check.field == PrefKeys.Coins).text;
        play.SetBalance(Currency.Coins, 30);
        play.Step(29);
        // The counter trails the balance: after 29 frames it shows 29 of the 30 coins.
        Assert.Equal("29", coins.Text);

        play.SetBalance(Currency.Coins, 4);
        play.Step();
        Assert.Equal("4", coins.Text);
    }

    [Fact]
    public void TheTestScreenShowsALoadedAdvertisementWhichClosesOnlyAfterThreeSeconds()
    {
        play.Restart(SceneNames.AdvertTest);
        play.Tap("show");
        Assert.Equal(SceneNames.AdvertTest, play.SceneName);

        play.UntilAdvertLoaded();
        play.Tap("show");
        // Escape is tried on both sides of the limit: at 2.8 seconds it must do nothing, and at
        // about 3.3 it must lead back to the screen that showed the advertisement.
        play.Wait(2.8);
        play.Press(Key.Escape);
        Assert.Equal(Advertising.SceneName, play.SceneName);

        play.Wait(0.5);
        play.Press(Key.Escape);
        Assert.Equal((SceneNames.AdvertTest, 2), (play.SceneName, play.Prefs.GetInt(PrefKeys.Launches)));
    }

    [Theory]
    [InlineData("https://example.org/a", 1)]
    [InlineData("", 0)]
    [InlineData("file:///etc/passwd", 0)]
    public void OnlyWebAddressesAreOpened(string address, int opened)
    {
        play.Game.OpenLink(address);
        Assert.Equal(opened, play.Host.OpenedLinks.Count);
    }
}
