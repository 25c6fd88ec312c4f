/*
 * Follows a character's reveal from shadow to lit panel, both as a scene of its own and as an
 * overlay on the menu. RequestReveal and a Step open the scene, and timed waits then look at it
 * just before and just after the character lights up. The overlay test drives RevealView directly
 * through Show and records its callbacks in a list, so order and number of calls can be compared.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

public sealed class RevealTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(true, SceneNames.MainMenu)]
    [InlineData(false, SceneNames.QuarnRoad)]
    public void ABoughtCharacterIsAShadowThenLightsUpIsSavedAndLetsThePlayerGo(bool toMainMenu, string next)
    {
        var epics = play.Game.Register.allzorblers!.FindAll(record => record.rare == Rarity.Epic);
        // FindAll returns a new list of the same record objects, so unlocking them here changes
        // the register. Three owned epics make the bought one the fourth, hence 4/ in the
        // footnote.
        epics[..3].ForEach(record => record.unlocked = true);
        var bought = epics[3];
        play.Game.RequestReveal(bought, toMainMenu);
        play.Step();
        var view = play.Find<RevealView>();

        play.Wait(2.1);
        play.Press(Key.Escape);
        Assert.Equal((false, false, Sounds.NewZorblerSpin), (view.Panel.IsVisible, bought.unlocked, play.LastSound));

        play.Wait(0.2);
        Assert.Equal((bought.name, $"4/{epics.Count} Epic Zorblers", bought.key), (view.Panel.Title.Text, view.Panel.Footnote.Text, play.LastSound));
        Assert.True(play.Stored(bought.key) is { unlocked: true, lvl: 1, count: 1 });
        Assert.False(view.MainButton.Enabled);

        play.Wait(0.4);
        play.Press(Key.Escape);
        Assert.Equal((next, "1"), (play.SceneName, play.Prefs.GetString("newzorbler")));
    }

    [Theory]
    [InlineData(SceneNames.Reveal, 30)]
    [InlineData(SceneNames.QuarnDrop, 10)]
    public void TheRaysBehindACharacterTurnAtTheirScenesPace(string scene, float degreesPerSecond)
    {
        play.Game.NewZorblerOpeningController.currentZorbler = play.Locked(Rarity.Epic);
        play.Game.QuarnDropController.innerRar = 'l';
        play.Open(scene);
        // A drop needs four taps on the ladder and a fifth to bring out the character, which is
        // certain at l. The reveal scene needs none.
        play.TapToContinue(times: scene == SceneNames.QuarnDrop ? 5 : 0);
        play.Wait(3);
        var rays = play.Visible.OfType<Picture>().Single(picture => picture.Path == "fx/rays_ring");
        var before = rays.Rotation;

        play.Wait(1);

        Assert.Equal(degreesPerSecond, rays.Rotation - before, 0.6f);
    }

    [Fact]
    public void ClosingTheGameOnTheShadowKeepsTheCharacter()
    {
        var bought = play.Locked(Rarity.Legendary);
        play.Game.RequestReveal(bought, toMainMenu: true);
        play.Step();

        play.Restart();

        // The unlock appears on the record only when the shadow lifts, yet a restart before that
        // moment must still find the character owned.
        Assert.True(play.Game.Register.Find(bought.key) is { unlocked: true, lvl: 1, count: 1 });
    }

    [Fact]
    public void OneOverlayPlaysRevealAfterRevealAndGivesEachPrizeOnce()
    {
        var covered = play.Find("free");
        var view = new RevealView { Covers = [covered] };
        play.Stage.Top!.Root.Children.Add(view);
        var given = new List<string>();

        foreach (var record in new[] { play.Locked(Rarity.Rare), play.Locked(Rarity.Mythic) })
        {
            view.Show(new(record) { Unlock = () => given.Add(record.key), Closed = () => given.Add("closed") });
            Assert.False(covered.IsVisible || view.Panel.IsVisible);
            Assert.Equal(1, play.TapThrough());
            Assert.True(covered.IsVisible);
        }

        // Unlock merely notes the key here, so both records are still locked and Locked finds the
        // same ones again. This is read before Close, after which a prize given a second time
        // would lengthen the list.
        string[] expected = [play.Locked(Rarity.Rare).key, "closed", play.Locked(Rarity.Mythic).key, "closed"];
        play.Close();
        Assert.Equal(expected, given);
    }
}
