namespace Zorblers.Gallery;

internal static class StorageShots
{
    public static IEnumerable<Shot> All =>
    [
        new("storage-files", OpenBrowser),
        new("storage-entries", play => OpenFile(play, "pantry")),
        new("storage-empty", play => OpenFile(play, "scratch")),
    ];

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
