using System.Diagnostics;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Tests.Online;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

// A file of the data folder that leads to the device that is always full makes the disk refuse it for real. Another
// program may hold that device locked just then, which is refused for real as well, under its own cause.
public sealed class SavingTests
{
    private const string FullDevice = "/dev/full";
    private const string Locked = "being used by another process";

    [SkippableTheory]
    [InlineData("de", "preferences.json.new", "No space left on device")]
    [InlineData("uk", "authorCodes.save", "Invalid argument")]
    public void ASaveThatTheDiskRefusesIsToldAtOnceInThePlayersLanguageAndSoIsItsEndWhileThePlayGoesOn(string locale, string refused, string full)
    {
        Skip.IfNot(File.Exists(FullDevice), "the system has no device that is always full");
        using var play = new Playtest(locale);
        var link = Path.Combine(play.Host.DataFolder, refused);
        File.CreateSymbolicLink(link, FullDevice);
        string[] causes = [full, Locked];
        play.ExpectedErrors.AddRange(causes);
        play.LaunchRegistered();
        var language = play.Game.Texts.Language!;
        var gems = play.Game.Wallet[Currency.Gems] + 5;

        play.Game.Wallet.Add(Currency.Gems, 5);
        play.Visit(SceneNames.CreatorCode);
        UntilTold(play);
        Assert.Equal(SavingCaptions.SaveFailed.In(language), Banner(play));
        Assert.True(play.Game.HasUnsavedProgress);

        // It is told once, however often the game tries again meanwhile, and the game plays on.
        play.Until(() => Banner(play) is null);
        play.Open(SceneNames.Shop);
        play.Wait(6);
        Assert.Null(Banner(play));

        File.Delete(link);
        UntilTold(play);
        Assert.Equal(SavingCaptions.SavedAgain.In(language), Banner(play));
        Assert.False(play.Game.HasUnsavedProgress);
        var logged = Assert.Single(play.Host.Logged, entry => entry.Level == LogLevel.Error).Message;
        Assert.Contains(causes, cause => logged.Contains(cause, StringComparison.Ordinal));
        Assert.True(!logged.Contains("already open", StringComparison.Ordinal) || logged.Contains(Locked, StringComparison.Ordinal), logged);

        play.Restart();
        Assert.Equal(gems, play.Game.Wallet[Currency.Gems]);
    }

    // The preferences are written beside the game's thread, which a loaded machine may let run many frames before the writer.
    private static void UntilTold(Playtest play)
    {
        var patience = Stopwatch.StartNew();
        while (Banner(play) is null)
        {
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(1), "Nothing was told.");
            play.Step();
            Thread.Yield();
        }
    }

    private static string? Banner(Playtest play) => play.Scripts<SaveTeller>().SingleOrDefault(teller => teller.banner.IsVisible)?.text.Text;
}
