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
            play.Until(() => !play.Game.Saving.IsBehind, seconds: 60);
        }) { Settle = 0.4 },
    ];

    /// <summary>Leads the preferences to the device that is always full, and waits until the menu tells of it; returns the way there.</summary>
    private static string RefuseSaving(Playtest play)
    {
        var full = Path.Combine(play.Host.DataFolder, "preferences.json.new");
        play.Until(() => Link(full), seconds: 60);
        play.ExpectedErrors.AddRange(["No space left on device", "being used by another process"]);
        play.Game.Wallet.Add(Currency.Gems, 1);
        play.Until(() => play.Game.Saving.IsBehind, seconds: 60);
        return full;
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
