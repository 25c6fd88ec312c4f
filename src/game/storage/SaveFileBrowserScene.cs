/*
 * Builds the save file browser as one tree of nodes and attaches the manager that runs it. The
 * three text fields come first, because the buttons and the row templates are tied to them.
 * Building the tree then yields the lists, the title and the two covers, which are handed to the
 * manager. From there a tap on a row fills a field, and a button passes the typed text through its
 * own script to the manager's operation.
 */
namespace Zorblers.Game.Storage;

/// <summary>The save files at the left and the entries of the open one at the right; one side is always covered.</summary>
internal static class SaveFileBrowserScene
{
    private const float Padding = 32;

    public static Node Build()
    {
        // Names and keys may be longer than the excerpts in the rows: a name of 64 against 32, a
        // key of 255 against 24. The fields therefore take the full text from a row, not its
        // label.
        var name = Field("name", StorageCaptions.FileName, maxLength: 64);
        var key = Field("key", StorageCaptions.Key, maxLength: 255, weight: 0.68f);
        var value = Field("value", StorageCaptions.Value, maxLength: 1024);
        var root = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Night, islands: false),
                new Row
                {
                    At = Place.Fill.Inset(Theme.Margin, TopBar.Height, Theme.Margin, 32),
                    Gap = 32,
                    Children =
                    {
                        Side(
                            0.64f,
                            Motions.FromLeft,
                            Cover("icons/lock", StorageCaptions.CloseFirst, shown: false).As(out var leftCover),
                            Heading().ShowingUpper(StorageCaptions.Files),
                            new RowList<FileRow>("icons/folder", StorageCaptions.NoFiles).As(out var files),
                            Line(name),
                            Line(
                                Command("open", StorageCaptions.Open, Theme.Green, "icons/folder", button => button.Open, name),
                                Command("create", StorageCaptions.Create, Theme.Azure, "icons/plus", button => button.Create, name)),
                            Line(
                                Command("refresh", StorageCaptions.Refresh, Theme.Blue, "icons/reroll", button => button.Refresh, name),
                                Command("delete file", StorageCaptions.Delete, Theme.Red, "icons/bin", button => button.DeleteSavefile, name))),
                        Side(
                            1,
                            Motions.FromRight,
                            Cover("icons/folder", StorageCaptions.OpenFirst, shown: true).As(out var rightCover),
                            Heading().As(out var title),
                            new RowList<EntryRow>("icons/key", StorageCaptions.NoEntries).As(out var entries),
                            Line(key, value),
                            Line(
                                Command("add", StorageCaptions.Add, Theme.Green, "icons/plus", button => button.Add, key, value),
                                Command("delete key", StorageCaptions.Delete, Theme.Red, "icons/bin", button => button.DeleteKey, key),
                                Command("close", StorageCaptions.Close, Theme.Blue, "icons/close", button => button.Close, key))),
                    },
                },
                new TopBar(SceneNames.MainMenu).As(out var bar),
            },
        };
        bar.Title.ShowingUpper(StorageCaptions.SaveFiles);
        // The tree has to be built before this, since its initialiser assigns the lists, title and
        // covers used here. The templates are functions because a list creates its rows itself;
        // each new row is given the input that its tap writes to, the name's for files and the
        // key's for entries.
        return root.With(new SaveFileManager
        {
            savefileListTemplate = () => new(name.Input),
            savefileListPanel = files,
            contentListTemplate = () => new(key.Input),
            contentListPanel = entries,
            contentListTitle = title,
            rightBlockImage = rightCover,
            leftBlockImage = leftCover,
        });
    }

    /// <summary>
    /// The cover comes after the column, so that it lies over the whole side, its padding included.
    /// </summary>
    private static Panel Side(float weight, Motion entrance, Node cover, params Node[] content) => new()
    {
        Weight = weight,
        Colour = Theme.Indigo,
        Radius = Theme.LargeRadius,
        Entrance = entrance,
        Children = { new Column { At = Place.Fill.Inset(Padding, 26, Padding, 44), Gap = 20, Children = { content } }, cover },
    };

    /// <summary>
    /// BlocksInput keeps taps from reaching the fields and buttons underneath. The starting state
    /// matches having no file open: the left side is free and the right one covered.
    /// </summary>
    private static Panel Cover(string icon, Caption text, bool shown) => new()
    {
        Style = PanelStyle.Flat,
        Colour = Theme.Veil,
        Radius = Theme.LargeRadius,
        BlocksInput = true,
        Entrance = Motions.FadeIn,
        Active = shown,
        Children = { new Panel { At = Place.Centre(600, 470, y: -120), Colour = Theme.Indigo, Radius = Theme.LargeRadius, Children = { new Hint(icon, text) } } },
    };

    private static Label Heading() => new() { At = Place.TopBand(60), FontSize = Theme.Text.Heading, Colour = Theme.Cream };

    private static Row Line(params Node[] parts) => new() { At = Place.TopBand(88), Gap = Theme.Gap, Children = { parts } };

    private static TextField Field(string name, Caption placeholder, int maxLength, float weight = 1)
    {
        var field = new TextField(maxLength) { Name = name, Weight = weight };
        field.Input.Placeholder.Showing(placeholder);
        return field;
    }

    /// <summary>
    /// The operation is chosen from the script made here, as in button =&gt; button.Open, so each
    /// button acts on its own labels.
    /// </summary>
    private static TextButton Command(
        string name, Caption caption, SKColor colour, string icon, Func<ButtonScript, Action> operation, TextField first, TextField? second = null)
    {
        // The script holds the inputs' labels, not their text, so it reads what is typed at the
        // time of the press. Without a second field both labels are the first one's; only Add
        // reads the second, and it is given the key and the value.
        var script = new ButtonScript { text = first.Input.Label, text2 = (second ?? first).Input.Label };
        // A press does nothing while no manager is registered, as the script's operations skip a
        // null one.
        var button = new TextButton(colour, icon) { Name = name, OnPress = operation(script) };
        button.Caption.ShowingUpper(caption);
        return button.With(script);
    }
}
