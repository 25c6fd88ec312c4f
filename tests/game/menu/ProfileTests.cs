/*
 * Drives the profile screen, its icon grid, colour buttons and nickname field, and the older icon
 * picker through a simulated game. Each test taps or types as a player would, then compares the
 * stored preference with what the screens show, since the header and the settings must follow what
 * the profile stores. Tests that start from a stored value write the preference first and open the
 * scene afterwards.
 */
using SkiaSharp;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Menu;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's
    /// preferences or unlocked icons.
    /// </summary>
    private readonly Playtest play = Playtest.InMenu();

    /// <summary>
    /// Looked up again at each use, because the list belongs to the scene that is showing at that
    /// moment.
    /// </summary>
    private RecyclingList<IconCell> Icons => play.Find<RecyclingList<IconCell>>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void OnlyIconsThatThePlayerHasWonCanBePickedAndTheGridStaysWhereItWas()
    {
        // Character 2 is owned outright, while character 5 only gets its second icon. The counter
        // therefore reads 2, for the starter and character 2.
        var owned = play.Own(2).icon;
        var mastered = Catalogue.Characters[5].Icon;
        play.Prefs.SetInt(PrefKeys.SecondIconUnlocked(mastered), 1);
        play.Tap(SceneNames.Profile);
        // The 170 cells are 76 first icons, 76 second icons and 18 more, so cell 76 + 5 is the
        // second icon of character 5 and cell 169 is the last.
        Assert.Equal((170, "2/76"), (Icons.Count, play.Script<InfoAboutZorblersCount>().text.Text));

        (int Cell, string Icon)[] taps = [(1, ""), (2, owned), (76 + 2, owned), (76 + 5, mastered + "1"), (169, "icon_18")];
        // A tap on a locked cell leaves the preference as it was: cell 1 keeps it empty, and cell
        // 76 + 2 keeps the icon picked just before it. The order of the taps therefore matters.
        foreach (var (cell, icon) in taps)
        {
            var target = play.ScrollTo(Icons, cell);
            // Taken after the scroll to the cell, so that only a jump caused by the tap itself
            // fails the test.
            var position = Icons.Position;
            play.Tap(target);
            Assert.Equal(icon, play.Prefs.GetString(PrefKeys.Icon));
            Assert.Equal(position, Icons.Position, tolerance: 1);
        }

        play.Tap("back");
        Assert.Equal(("icon_18", Catalogue.Starter.Id), (play.Script<Init>().icon.Path, play.LastSound));
    }

    [Fact]
    public void AColourButtonColoursTheNicknameInTheProfileAndTheHeader()
    {
        play.Tap(SceneNames.Profile);
        var button = play.Scripts<NameColor>().Last();
        Assert.Equal("Select Color", button.titleText.Text);

        play.Tap(button.Node);

        Assert.Equal(("8AF0A8FF", button.color), (play.Prefs.GetString(PrefKeys.NickColor), play.Find<InputField>().Label.Colour));
        play.Press(Key.Escape);
        play.UntilScene(SceneNames.MainMenu);
        Assert.Equal(button.color, play.Script<Init>().name.Colour);
    }

    /// <summary>
    /// Stored colours end in their alpha, while SKColor takes it first: ff000080 loses its alpha of
    /// 80 and becomes opaque red, 0xffff0000. The third case has the right length of eight but
    /// holds a blank, and shows white.
    /// </summary>
    [Theory]
    [InlineData("ff000080", 0xffff0000)]
    [InlineData("white", 0xffffffff)]
    [InlineData("12 456FF", 0xffffffff)]
    public void AStoredColourIsOpaqueOrIgnored(string stored, uint shown)
    {
        play.Prefs.SetString(PrefKeys.NickColor, stored);
        play.Open(SceneNames.MainMenu);

        Assert.Equal(new SKColor(shown), play.Script<Init>().name.Colour);
    }

    [Fact]
    public void TheNicknameIsKeptAsItIsTypedButNeverEmptyOrOverTwentyCharacters()
    {
        play.Tap(SceneNames.Profile);
        play.Tap("nickname");
        play.Press(Key.SelectAll);
        play.Press(Key.Delete);
        // Emptying the field leaves the last usable nickname stored, even while the field still
        // has the focus.
        Assert.Equal(Playtest.Nickname, play.Prefs.GetString(PrefKeys.Nickname));

        play.Type("Bartholomew Puddlefoot");
        // 22 characters were typed and the last two are dropped.
        Assert.Equal("Bartholomew Puddlefo", play.Prefs.GetString(PrefKeys.Nickname));

        // One family is a single visible character but eight UTF-16 units. Twelve of them and the
        // nine characters of "Zorblers!" make 21, so just the exclamation mark goes; a limit on
        // string length would cut far earlier.
        var family = string.Concat(Enumerable.Repeat("👨‍👩‍👧", 12));
        play.Press(Key.SelectAll);
        play.Type(family + "Zorblers!");
        Assert.Equal(family + "Zorblers", play.Prefs.GetString(PrefKeys.Nickname));
    }

    [Fact]
    public void TheNicknameIsKeptWithoutTheBlanksAroundItAndBlanksAloneAreRefusedWithAWord()
    {
        play.Tap(SceneNames.Profile);
        var field = (InputField)play.Find("nickname");
        play.Tap(field);
        play.Press(Key.SelectAll);
        play.Type("   ");
        play.Press(Key.Enter);
        Assert.Equal((Playtest.Nickname, Playtest.Nickname, Sounds.Error), (play.Prefs.GetString(PrefKeys.Nickname), field.Text, play.LastSound));
        Assert.True(play.Toasts(TextKeys.IdIsEmpty));

        play.Press(Key.SelectAll);
        play.Type(" Tumble ");
        // The trimmed name is stored while typing goes on, before the field is left.
        Assert.Equal("Tumble", play.Prefs.GetString(PrefKeys.Nickname));

        // Leaving the field shows the nickname as it is kept, and so does leaving it blank.
        play.TapAt(new(4, 540));
        Assert.Equal("Tumble", field.Text);
        play.Tap(field);
        play.Press(Key.SelectAll);
        play.Press(Key.Delete);
        play.TapAt(new(4, 540));
        Assert.Equal(("Tumble", "Tumble"), (play.Prefs.GetString(PrefKeys.Nickname), field.Text));
        Assert.True(play.Toasts(TextKeys.IdIsEmpty));
    }

    [Fact]
    public void UntilAnIconIsPickedTheProfileShowsTheStartersAndTheSettingsShowNone()
    {
        // Reads the path from the picture that the script sits on, so null means that no icon has
        // been set there.
        string? Shown<T>()
            where T : IconLoader => ((Picture)play.Script<T>().Node).Path;

        play.Tap("settings");
        Assert.Null(Shown<IconLoader>());
        play.Open(SceneNames.Profile);
        Assert.Equal(Catalogue.Starter.Icon, Shown<ImageUpdater>());

        play.Prefs.SetString(PrefKeys.Icon, "icon_7");
        play.Open(SceneNames.Profile);
        Assert.Equal("icon_7", Shown<ImageUpdater>());
        play.Open(SceneNames.MainMenu);
        play.Tap("settings");
        Assert.Equal("icon_7", Shown<IconLoader>());
    }

    [Fact]
    public void TheOlderPickerOffersEveryCharacterAndStaysOpen()
    {
        play.Restart(SceneNames.IconPicker);
        play.UntilScene(SceneNames.IconPicker);
        var scene = play.Stage.Top;

        // Cell 75 is the last of 76 and belongs to the pass character, which the test never
        // unlocks; this picker accepts it all the same.
        play.Tap(play.ScrollTo(Icons, 75));

        Assert.Equal((76, Catalogue.PassCharacter.Icon, scene), (Icons.Count, play.Prefs.GetString(PrefKeys.Icon), play.Stage.Top));
    }
}
