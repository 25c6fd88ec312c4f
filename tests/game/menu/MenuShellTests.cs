/*
 * Walks through the main menu and the panels over it: the nickname form of a new player, the links
 * to other screens, the badge, the advert bonuses and the settings. Tests that begin with the
 * nickname form launch a bare Playtest, the others start in the menu with InMenu. A change made
 * behind the game's back, in preferences or records, needs a Step before the labels show it.
 * Restart is used to tell remembered state from state on the screen.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Menu;

public sealed class MenuShellTests
{
    // Characters as the player sees them: a letter, an accent made of a mark, an emoji, one with a skin tone, a flag.
    [Theory]
    [InlineData("ж")]
    [InlineData("e\u0301")]
    [InlineData("🙂")]
    [InlineData("👍🏽")]
    [InlineData("🇺🇦")]
    public void ANewPlayerMustGiveANicknameOfOneToTwentyCharacters(string character)
    {
        using var play = new Playtest().Launch();
        var register = play.Script<Register>();
        // Twenty characters as seen, though the string is longer: a flag takes four UTF-16 units,
        // so twenty flags make 80. Counting with Length would refuse them.
        var longest = string.Concat(Enumerable.Repeat(character, 20));
        Assert.Equal(Catalogue.Starter.Id, play.Prefs.GetString(PrefKeys.SelectedZorbler));

        play.Tap("confirm");
        Assert.Equal(Sounds.Error, play.LastSound);
        play.Tap("nickname");
        play.Type(longest + "!");
        play.Press(Key.Enter);
        Assert.Equal(("", true, false), (play.Prefs.GetString(PrefKeys.Nickname), register.register.IsVisible, register.mainmenu.IsVisible));
        Assert.Contains(play.Visible.OfType<Label>(), label => (label.Text, label.Colour) == ("21/20", Theme.Red));

        // Removes the exclamation mark, the one character too many, and brings the counter back to
        // 20/20.
        play.Press(Key.Backspace);
        play.Step();
        Assert.Contains(play.Visible.OfType<Label>(), label => (label.Text, label.Colour) == ("20/20", Theme.Mist));
        play.Tap("confirm");
        Assert.Equal((longest, Sounds.MenuClick), (register.name.Text, play.LastSound));

        play.Restart();
        Assert.Equal((longest, false), (play.Script<Init>().name.Text, play.Script<Register>().register.IsVisible));
    }

    [Fact]
    public void ANicknameIsTakenWithoutTheBlanksAroundItAndOneThatShowsNothingIsRefusedWithAWord()
    {
        using var play = new Playtest().Launch();
        var register = play.Script<Register>();
        // Blanks, a braille blank, the Hangul fillers, and marks that belong to other characters: none of them draws.
        foreach (var blank in new[] { "   ", "\u3000\u200B\u00A0", "\u2800", "\u3164\uFFA0", "\u115F\u1160", "\uFE0F\u034F\u2065\U000E0041" })
        {
            play.Tap("nickname");
            // Selects what the last round typed, so that each blank replaces it and is judged
            // alone.
            play.Press(Key.SelectAll);
            play.Type(blank);
            play.Tap("confirm");
            Assert.Equal((Sounds.Error, "", true), (play.LastSound, play.Prefs.GetString(PrefKeys.Nickname), register.register.IsVisible));
            Assert.True(play.Toasts(TextKeys.IdIsEmpty));
        }

        play.Tap("nickname");
        play.Press(Key.SelectAll);
        play.Type("  Tumble ");
        play.Press(Key.Enter);
        Assert.Equal(("Tumble", "Tumble", false), (play.Prefs.GetString(PrefKeys.Nickname), register.name.Text, register.register.IsVisible));
    }

    /// <summary>
    /// In the last row the fillers stay, because the name has visible letters and only ordinary
    /// blanks are trimmed from its ends. The same fillers without letters make an empty name, and
    /// the form opens again.
    /// </summary>
    [Theory]
    [InlineData(" Tumble  ", "Tumble")]
    [InlineData("   ", "")]
    [InlineData("\u3164\u2800", "")]
    [InlineData("\u3164Tumble\u2800", "\u3164Tumble\u2800")]
    public void ANicknameThatAnEarlierVersionTookAsTypedIsTidiedAndOneThatShowsNothingIsAskedForAgain(string stored, string kept)
    {
        using var play = new Playtest().Launch(prepare: prefs => prefs.SetString(PrefKeys.Nickname, stored));

        Assert.Equal((kept, kept, kept == ""), (play.Prefs.GetString(PrefKeys.Nickname), play.Script<Init>().name.Text, play.Script<Register>().register.IsVisible));
    }

    [Fact]
    public void TheBottomBarAndTheHeaderLeadToTheirScreens()
    {
        using var play = Playtest.InMenu();
        string[] scenes = [SceneNames.ZorblerList, SceneNames.Shop, SceneNames.Wheel, SceneNames.Achievements, SceneNames.Leaders, SceneNames.Friends, SceneNames.CreatorCode, SceneNames.Profile];
        foreach (var scene in scenes)
        {
            play.Tap(scene);
            Assert.Equal(scene, play.SceneName);
            // The buttons are on the menu, so it has to be reopened before the next one can be
            // tapped.
            play.Open(SceneNames.MainMenu);
        }
    }

    [Fact]
    public void TheBadgeCountsCharactersWithPointsForTheirNextLevelUnlessOneIsNew()
    {
        using var play = Playtest.InMenu();
        var badge = play.Script<DotCheck>();
        play.Own(1, level: 3, record => record.count = 49);
        // At level 9 even 999,999 points do not count towards the badge. The level 3 record above
        // is one point short of the 50 it needs.
        play.Own(2, level: 9, record => record.count = 999_999);
        play.Step();
        Assert.Equal(0, badge.point.Opacity);

        play.Own(3, level: 3, record => record.count = 50);
        // This record was not given to the player with Own, and a single point is enough to count
        // it. With the level 3 character at 50 points the badge reads 2.
        play.Game.Register.Records[4].count = 1;
        play.Step();
        Assert.Equal(("2", "count_point", 1), (badge.count.Text, badge.point.Path, badge.point.Opacity));

        // A new character takes precedence: the badge drops the count of 2, shows 1 and changes
        // its picture.
        play.Prefs.SetString(PrefKeys.NewZorbler, "1");
        play.Step();
        Assert.Equal(("1", "new_zorbler_point"), (badge.count.Text, badge.point.Path));
    }

    [Theory]
    [InlineData(19, "", "Free", "Orb Snatch", "orbsnatchlogo")]
    [InlineData(20, "lastring", "", "Last Ring", "lastrinlogo")]
    public void TheMenuShowsTheFreeBoxsPriceAndTheMode(int points, string mode, string free, string name, string logo)
    {
        using var play = new Playtest().Launch(prepare: preferences =>
        {
            // The box costs 20 power points: 19 leave it marked Free, while 20 empty that text and
            // show the price. An empty mode falls back to Orb Snatch.
            preferences.SetInt(PrefKeys.PowerPoints, points);
            preferences.SetString(PrefKeys.GameMode, mode);
        });

        var menu = play.Script<Register>();
        Assert.Equal((free, free == "" ? 1 : 0, name, logo), (menu.free.Text, menu.coststar.Opacity, menu.gamemodeName.Text, menu.gamemodeIcon.Path));
    }

    [Theory]
    [InlineData(PrefKeys.Gems, 2)]
    [InlineData(PrefKeys.Coins, 20)]
    [InlineData(PrefKeys.PowerPoints, 30)]
    public void TheBonusIsPaidOnceWhenItsAdvertisementIsAskedFor(string currency, int bonus)
    {
        using var play = Playtest.InMenu();
        play.Prefs.SetInt(currency, 0);
        // No advert has loaded yet, so the tap ends in a toast and opens no question.
        play.Tap("more " + currency);
        Assert.True(play.Toasts(TextKeys.TryAgain));

        play.UntilAdvertLoaded();
        play.Tap("more " + currency);
        play.Tap("no");
        Assert.Equal(0, play.Prefs.GetInt(currency));

        play.Tap("more " + currency);
        play.Tap("yes");
        // Paid on the yes, while the advert is still up. The same amount is expected after it
        // closes, so closing must not pay again.
        Assert.Equal(bonus, play.Prefs.GetInt(currency));
        play.CloseAdvert();
        play.Step();
        var menu = play.Script<Register>();
        Assert.Equal((bonus, false, ""), (play.Prefs.GetInt(currency), menu.advertPanel.Active, menu.free.Text));
    }

    [Fact]
    public void TheSettingsButtonTogglesThePanelWhichCoversTheMenu()
    {
        using var play = Playtest.InMenu();
        var (menu, profile) = (play.Stage.Top, play.Find(SceneNames.Profile));
        play.Tap("settings");
        play.Wait(0.4);
        Assert.False(play.CanTap(profile));
        // The default settings name no store or policy page, and the two buttons are then absent.
        Assert.DoesNotContain(play.Visible, node => node.Name is "rate" or "policy");

        play.Tap("settings");
        // Time for the panel to close, after which the profile button beneath can be tapped again.
        play.Wait(0.4);
        Assert.True(play.CanTap(profile));
        Assert.False(play.Script<SettingButton>().settingspanel.IsVisible);
        Assert.Same(menu, play.Stage.Top);
    }

    [Fact]
    public void TheSwitchesSilenceTheGameAndAreRemembered()
    {
        using var play = Playtest.InMenu();
        // Looks the sound up at each call, because the restart below replaces the game that owns
        // it.
        bool MusicPlays() => play.Game.BGSoundScript.sound!.IsPlaying;
        play.Tap("settings");
        play.Tap("music");
        Assert.False(MusicPlays());
        // Drops the click of the music switch, so a null afterwards shows that turning sounds off
        // was silent itself.
        play.Host.Played.Clear();
        play.Tap("sounds");
        Assert.Null(play.LastSound);

        play.Restart();
        play.Tap("settings");
        Assert.Equal(["off", "off"], play.Scripts<SoundsOnOff>().Select(each => each.switcher.Path));
        play.Tap("sounds");
        // The tap that turns sounds on is already heard, so the switch takes effect before its
        // click is played.
        Assert.Equal(Sounds.MenuClick, play.LastSound);
        play.Tap("music");
        Assert.True(MusicPlays());
    }

    [Fact]
    public void ThePanelLeadsToTheStoreThePolicyAndTheDesktop()
    {
        using var play = Playtest.InMenu(settings: new() { StorePage = "https://example.org/store", PolicyPage = "https://example.org/policy" });
        play.Tap("settings");
        play.Tap("rate");
        play.Tap("policy");
        Assert.Equal(["/store", "/policy"], play.Host.OpenedLinks.Select(link => link.AbsolutePath));
        Assert.False(play.Host.HasQuit);

        play.Tap("quit");
        Assert.True(play.Host.HasQuit);
    }
}
