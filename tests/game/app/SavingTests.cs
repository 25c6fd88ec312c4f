using System.Diagnostics;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Tests.Online;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

// A file of the data folder that leads to the device that is always full makes the disk refuse it for real.
public sealed class SavingTests
{
    private const string FullDevice = "/dev/full";

    [SkippableTheory]
    [InlineData("de", "preferences.json.new", "No space left on device")]
    [InlineData("uk", "authorCodes.save", "Invalid argument")]
    public void ASaveThatTheDiskRefusesIsToldAtOnceInThePlayersLanguageAndSoIsItsEndWhileThePlayGoesOn(string locale, string refused, string cause)
    {
        Skip.IfNot(File.Exists(FullDevice), "the system has no device that is always full");
        using var play = new Playtest(locale);
        var full = Path.Combine(play.Host.DataFolder, refused);
        File.CreateSymbolicLink(full, FullDevice);
        play.ExpectedErrors.Add(cause);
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

        File.Delete(full);
        UntilTold(play);
        Assert.Equal(SavingCaptions.SavedAgain.In(language), Banner(play));
        Assert.False(play.Game.HasUnsavedProgress);
        Assert.Single(play.Host.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(cause, StringComparison.Ordinal));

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
