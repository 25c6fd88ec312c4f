using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Progression;
using Zorblers.Game.Tests.Online;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Menu;

public sealed class NicknameTests
{
    // The widest letter, a long German word, a Ukrainian name with a blank, emoji alone, with a skin tone, as flags and
    // joined into families, and Latin and a combining mark around a joined emoji. The scripts that the system's fonts
    // bring are tested where the machine has them.
    [Theory]
    [InlineData("W", 20)]
    [InlineData("Überraschungsgewinne", 1)]
    [InlineData("Найзвитяжніший Козак", 1)]
    [InlineData("🙂", 20)]
    [InlineData("👍🏽", 20)]
    [InlineData("🇺🇦", 20)]
    [InlineData("👨‍👩‍👧‍👦", 12)]
    [InlineData("Lior 👩🏽‍🚀 Zoë e\u0301", 1)]
    public void ATwentyCharacterNicknameIsDrawnAtSixteenOrMoreWhereverItAppears(string part, int times)
    {
        var name = string.Concat(Enumerable.Repeat(part, times));
        using var play = Playtest.InMenu();
        using var database = new DatabaseOperator(play);
        database.SetPlayers("Users", new LeaderItem("", 300, "Ash", 123));
        play.Prefs.SetString(PrefKeys.FriendsList, " 123");
        play.Prefs.SetString(PrefKeys.Nickname, name);

        // The header; the profile's field and its eight colour buttons; the board's row, podium and own card; a friend's row; a match's table.
        (string Scene, int Least)[] screens = [(SceneNames.MainMenu, 1), (SceneNames.Profile, 9), (SceneNames.Leaders, 3), (SceneNames.Friends, 1), (SceneNames.Battle, 1)];
        foreach (var (scene, least) in screens)
        {
            play.Visit(scene, trophies: 500);
            if (scene == SceneNames.Battle)
            {
                play.Until(() => play.Script<PlayScript>().Result.IsVisible);
            }

            play.Wait(1);
            var labels = play.Visible.OfType<Label>().Where(label => label.Text == name).ToList();
            Assert.True(labels.Count >= least, $"{scene} shows the name {labels.Count} times");
            Assert.All(labels, label =>
            {
                var shown = string.Concat(label.ShownLines).TrimEnd('…').Replace(" ", "");
                Assert.True(label.Fits && label.ShownFontSize * label.Transform.M22 >= 16, $"{scene}: {label} at {label.ShownFontSize}");
                Assert.True(label.MissingGlyphs == 0, $"{scene}: {label} draws {label.MissingGlyphs} boxes");
                Assert.Equal(shown, string.Concat(Graphemes.Split(name.Replace(" ", "")).Take(Graphemes.Count(shown))));
            });
        }
    }
}
