/*
 * Checks what the main menu shows about a character by writing preferences or records, opening the
 * scene and then reading its scripts. The scene is opened after the stored values change and the
 * scripts are fetched after that, because a panel found earlier belongs to the scene before. The
 * review screen uses the same progress script, so its rank is checked here too.
 */
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Characters;

public sealed class MenuZorblerTests
{
    /// <summary>
    /// Ten trophies already show rank 2 with an empty bar, so a rank begins exactly at its
    /// threshold. At 4000 the rank is 35 and the bar stands at one half.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "icon_rank_1", 0)]
    [InlineData(10, "2", "icon_rank_1", 0)]
    [InlineData(215, "12", "icon_rank_3", 0.875)]
    [InlineData(1249, "34", "icon_rank_7", 0.98)]
    [InlineData(4000, "35", "icon_rank_8", 0.5)]
    public void TrophiesFixTheRank(float trophies, string number, string badge, float progress)
    {
        using var play = Playtest.InMenu();
        play.Prefs.SetFloat(PrefKeys.Trophies(Catalogue.Starter.Id), trophies);

        play.Open(SceneNames.MainMenu);

        var panel = play.Script<MainMenuProgressZorbler>();
        Assert.Equal((number, badge, progress), (panel.badge.Number.Text, panel.badge.Path, panel.bar.Bar.Value));
    }

    /// <summary>
    /// The first two rows have no usable id, while the third names a character but gives look
    /// position 40.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("nobody", 0)]
    [InlineData("sprocket", 40)]
    public void ASelectionWithoutAPictureFallsBackOnTheStarter(string id, int look)
    {
        using var play = Playtest.InMenu();
        play.Prefs.SetString(PrefKeys.SelectedZorbler, id);
        play.Prefs.SetString(PrefKeys.BattleZorbler, id);
        play.Prefs.SetInt(PrefKeys.SelectedLookPosition, look);

        play.Open(SceneNames.MainMenu);

        var starter = play.Game.Register.Records[0];
        Assert.Equal(starter.LookPath(0), play.Script<MainMenuZorbler>().portrait.Path);
        // The fallback is also written back, so the preferences now hold the starter's key and
        // look 0 instead of the bad values.
        Assert.Equal((starter.key, 0), (play.Prefs.GetString(PrefKeys.SelectedZorbler), play.Prefs.GetInt(PrefKeys.SelectedLookPosition)));
        Assert.Same(starter, play.Script<MainMenuProgressZorbler>().selectedzorbler);
    }

    [Fact]
    public void TheMenuShowsTheSelectedCharactersPowerAndTheReviewScreenTheReviewedOnesRank()
    {
        using var play = Playtest.InMenu();
        var panel = play.Script<MainMenuProgressZorbler>();
        Assert.Equal(("POWER", "1", false), (panel.power.Text, panel.powerlevel.Text, panel.gadget.Active));

        // At level 9 with both abilities unlocked, the star picture takes the place of the two
        // power texts.
        var starter = play.Own(0, 9, record => record.unlockedgadget = record.unlockedstar = true);
        play.Open(SceneNames.MainMenu);
        panel = play.Script<MainMenuProgressZorbler>();
        Assert.Equal(("", "", starter.StarPowerPath, true), (panel.power.Text, panel.powerlevel.Text, panel.starpower?.Path, panel.gadget.Active));

        play.Prefs.SetFloat(PrefKeys.Trophies(play.Own(3).key), 215);
        play.OpenReview(3);
        // This rank counts from zero: 215 trophies give 11 here and the text "12" in the first
        // test.
        Assert.Equal(11, play.Script<MainMenuProgressZorbler>().your_rank);
    }
}
