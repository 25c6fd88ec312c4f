using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

public sealed class AlertTests
{
    private const string Damage = "{ \"state\": { \"strings\": { \"language\": \"de";

    /// <summary>What the data folder keeps, the system's language, and what the player must read; {0} is the folder.</summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "German", "uk", "Ein anderes Spiel verwendet den Datenordner {0} bereits." },
        { "German beneath damage", "uk", "Ein anderes Spiel verwendet den Datenordner {0} bereits." },
        { "damage", "uk", "Інша гра вже використовує теку даних {0}." },
        { "nothing", "uk", "Інша гра вже використовує теку даних {0}." },
        { "nothing", "ja", "Another game is already using the data folder {0}." },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFolderThatAnotherGameHoldsIsRefusedInThePlayersLanguageWithoutATouchOfTheFolder(string kept, string system, string expected)
    {
        // The first launch speaks the system's language and keeps it as the choice, as a German player's game does.
        using var play = new Playtest(kept.StartsWith("German", StringComparison.Ordinal) ? "de" : "en");
        var folder = play.Host.DataFolder;
        if (kept != "nothing")
        {
            // Two runs, so that the last good copy beside the file speaks German too.
            play.LaunchRegistered().Restart();
            play.Close();
        }

        if (kept.EndsWith("damage", StringComparison.Ordinal))
        {
            File.WriteAllText(Path.Combine(folder, PreferenceFile.FileName), Damage);
        }

        if (kept == "damage")
        {
            File.Delete(Path.Combine(folder, PreferenceFile.FileName + ".bak"));
        }

        using (DataFolderLock.Acquire(folder))
        {
            var refused = Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder));
            var before = Contents(folder);

            Assert.Equal(string.Format(null, expected, folder), Alerts.For(folder, system).Refused(refused));
            Assert.Equal(before, Contents(folder));
        }
    }

    [Fact]
    public void ProgressLeftUnsavedAtCloseIsToldInTheLanguageThatTheGameSpokeLastWhichTheDiskMayNotHold()
    {
        using var play = new Playtest("uk");
        var folder = play.Host.DataFolder;
        play.LaunchRegistered().Restart();
        play.Prefs.SetString(PrefKeys.Language, Language.Turkish.Code);

        Assert.Equal($"Son ilerlemeniz {folder} klasörüne kaydedilemedi.", Alerts.For(play.Game).ProgressNotSaved(folder));
        Assert.Equal("Немає дисплея, на якому можна відкрити вікно.", Alerts.For(folder, "ja").NoDisplay);
    }

    // A write changes a file's time, a move its name; the lock file cannot be read while it is held.
    private static string[] Contents(string folder) =>
        [.. new DirectoryInfo(folder).EnumerateFileSystemInfos().Select(entry => $"{entry.Name} {entry.LastWriteTimeUtc:O}").Order(StringComparer.Ordinal)];
}
