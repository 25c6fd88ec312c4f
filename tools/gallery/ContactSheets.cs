/*
 * Draws the game's pictures onto PNG sheets with the game's own widgets. Write starts one game in
 * its menu, sorts the pictures into named groups and cuts each group into pages; for each page
 * Photograph lays a sheet over the current scene, takes a screenshot and removes the sheet again.
 * Looks, Emblems and Of turn a character record into entries, whose colour comes from its rarity.
 * The pages share that one running game, so each sheet must be gone before the next is added.
 */
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Game.Localization;

namespace Zorblers.Gallery;

/// <summary>Writes every picture of the game onto labelled sheets.</summary>
internal static class ContactSheets
{
    public const string Folder = "sheets";

    private const int Columns = 10;
    private const int PerSheet = 40;

    public static void Write(string output)
    {
        using var play = Playtest.InMenu();
        var records = play.Game.Register.Records;
        var named = new Dictionary<string, Entry[]>
        {
            ["characters"] = [.. records.Select(record => Of(record, record.SheetPath, record.name))],
            ["looks"] = [.. records.SelectMany(record => Looks(play, record))],
            ["emblems"] = [.. records.SelectMany(Emblems)],
        };
        // Runs only when the next line enumerates it, while named still holds just three groups,
        // so the fourth gets the paths that none of them shows.
        var shown = named.Values.SelectMany(entries => entries, (_, entry) => entry.Path);
        named["pictures"] = [.. play.Game.Pictures.Paths.Except(shown).Order(StringComparer.Ordinal).Select(path => new Entry(path, path, Theme.Blue))];

        play.Game.Viewport = new(2400, 1350);
        foreach (var (name, entries) in named)
        {
            // 95 entries give pages of 40, 40 and 15, saved with the endings -01, -02 and -03.
            foreach (var (index, page) in entries.Chunk(PerSheet).Index())
            {
                using var image = Photograph(play, page);
                Png.Save(image, Path.Combine(output, Folder, $"{name}-{index + 1:00}.png"));
            }
        }
    }

    private static IEnumerable<Entry> Looks(Playtest play, ZorblerObject record) =>
        SkinTable.Of(play.Prefs, record.key).Select(look => Of(record, look.imagelink, look.TitleIn(Language.English, record)));

    private static Entry[] Emblems(ZorblerObject record) => [Of(record, record.GadgetPath, record.gadgetname), Of(record, record.StarPowerPath, record.starname)];

    private static Entry Of(ZorblerObject record, string path, string caption) => new(path, caption.Trim(), RarityColours.Of(record.rare).Panel.Towards(Theme.Indigo, 0.45f));

    /// <summary>Lays a sheet over whatever scene is showing, so that the game's own widgets draw it.</summary>
    private static SKImage Photograph(Playtest play, Entry[] page)
    {
        // Fills a short page up to 40 cells, so that the grid keeps four rows of ten: 15 entries
        // get 25 blanks.
        var blanks = Enumerable.Range(0, PerSheet - page.Length).Select(_ => new Node());
        var sheet = new Box(Theme.Ink) { Children = { new Grid { At = Place.Fill.Inset(8), Columns = Columns, Gap = 8, Children = { page.Select(Cell), blanks } } } };
        play.Game.Top!.Root.Children.Add(sheet);
        play.Wait(0.25);
        var image = play.Screenshot();
        sheet.Destroy();
        return image;
    }

    private static Node Cell(Entry entry) => new Box(entry.Colour)
    {
        Radius = Theme.SmallRadius,
        Children =
        {
            new Picture(entry.Path) { At = Place.Fill.Inset(2, 6, 2, 56) },
            new Label(entry.Caption) { At = Place.BottomBand(56, 2).Inset(4, 0), FontSize = Theme.Text.Tiny, Lines = 2 },
        },
    };

    private sealed record Entry(string Path, string Caption, SKColor Colour);
}
