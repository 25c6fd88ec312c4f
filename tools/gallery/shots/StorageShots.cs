using System.Diagnostics;
using Zorblers.Engine.Headless;

namespace Zorblers.Gallery;

internal static class StorageShots
{
    public static IEnumerable<Shot> All =>
    [
        new("storage-files", OpenBrowser),
        new("storage-entries", play => OpenFile(play, "pantry")),
        new("storage-empty", play => OpenFile(play, "scratch")),
        new("saving-failed", play => RefuseSaving(play)) { Settle = 0.4 },
        new("saving-again", play =>
        {
            File.Delete(RefuseSaving(play));
            UntilSaving(play, behind: false);
        }) { Settle = 0.4 },
    ];

    /// <summary>Leads the preferences to the device that is always full, and waits until the menu tells of it; returns the way there.</summary>
    private static string RefuseSaving(Playtest play)
    {
        var full = Path.Combine(play.Host.DataFolder, "preferences.json.new");
        play.Until(() => Link(full), seconds: 60);
        play.ExpectedErrors.AddRange(["No space left on device", "being used by another process"]);
        play.Game.Wallet.Add(Currency.Gems, 1);
        UntilSaving(play, behind: true);
        return full;
    }

    /// <summary>
    /// Runs frames until the progress is or is no longer behind. The preferences are written beside the game's thread, which
    /// a machine busy with the other shots may let run many frames first: the wait is for the write, a minute at most.
    /// </summary>
    private static void UntilSaving(Playtest play, bool behind)
    {
        var patience = Stopwatch.StartNew();
        while (play.Game.Saving.IsBehind != behind)
        {
            if (patience.Elapsed > TimeSpan.FromMinutes(1))
            {
                throw new DriverException(behind ? "The refused write was never told." : "The preferences were never saved again.");
            }

            play.Step();
            Thread.Yield();
        }
    }

    // The game may be writing its preferences just then, through a file of that name. Other shots lock the device at
    // times, which refuses a write as well.
    private static bool Link(string path)
    {
        try
        {
            File.CreateSymbolicLink(path, "/dev/full");
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static void OpenBrowser(Playtest play)
    {
        play.Game.Saves.Open("scratch").Dispose();
        using (var file = play.Game.Saves.Open("pantry"))
        {
            file.SetMany(Catalogue.Characters.Take(12).ToDictionary(character => character.Id, character => play.Game.Texts.Language.TextsOf(character).Description));
        }

        play.Open(SceneNames.SaveFileBrowser);
    }

    private static void OpenFile(Playtest play, string name)
    {
        OpenBrowser(play);
        play.Fill(play.Find("name"), name);
        play.Tap("open");
    }
}
