/*
 * Drives the save file browser through its own fields and buttons, then checks the lists it shows,
 * the errors it logs and the files on disk. The test class is created anew for each test, so each
 * one launches its own game straight into this scene, and Dispose ends it. Press types into the
 * named fields and then taps a button; Files and Entries read the two lists back. Errors a test
 * means to provoke are named in ExpectedErrors first and counted with LoggedErrors.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Storage;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Storage;

public sealed class SaveFileBrowserTests : IDisposable
{
    private readonly Playtest play = new Playtest().Launch(SceneNames.SaveFileBrowser);

    public SaveFileBrowserTests() => play.UntilScene(SceneNames.SaveFileBrowser);

    /// <summary>
    /// Looked up on each use, because opening the scene again brings a new manager.
    /// </summary>
    private SaveFileManager Manager => play.Script<SaveFileManager>();

    /// <summary>
    /// Sorted here, so the order of the file list is not tested; Entries keeps the order shown, so
    /// there it is.
    /// </summary>
    private IEnumerable<string> Files => Manager.savefileListPanel.Rows!.Cells.Select(row => row.Cell.Text.Text).Order();

    private IEnumerable<string> Entries => Manager.contentListPanel.Rows!.Cells.Select(row => $"{row.Cell.Key.Text}={row.Cell.Value.Text}");

    public void Dispose() => play.Dispose();

    [Fact]
    public void AFileIsCreatedEditedClosedAndDeleted()
    {
        Press("create", ("name", "pantry"));
        Assert.Equal(["pantry", "zorblers"], Files);
        Assert.False(play.CanTap(play.Find("add")));

        Press("open");
        Press("add", ("key", "tea"), ("value", "green"));
        Press("add", ("key", "jam"), ("value", "чорниця"));
        // Adding a key again replaces its value, and the entries come out in key order, so jam
        // precedes tea.
        Press("add", ("key", "tea"), ("value", "black"));
        Assert.Equal(["jam=чорниця", "tea=black"], Entries);
        Assert.False(play.CanTap(play.Find("delete file")));

        // The key typed last was tea, so losing jam shows that tapping a row chooses what "delete
        // key" removes.
        play.Tap(play.Find<EntryRow>(row => row.Key.Text == "jam"));
        Press("delete key");
        Assert.Equal(["tea=black"], Entries);

        Press("close");
        Press("delete file");
        Assert.Equal(["zorblers"], Files);
    }

    [Fact]
    public void AFileThatTheGameHoldsIsSharedAndListedUpToItsFirstValueThatIsNoText()
    {
        using var held = play.Game.Saves.Open("mixed");
        // The listing shows a line break as a space and stops at c, whose value is an object, so d
        // never appears.
        held.SetMany(new Dictionary<string, object> { ["b"] = "two\nlines", ["c"] = new SimpleTestObject("hidden"), ["d"] = "late" });
        play.ExpectedErrors.Add("JsonException");

        Press("refresh");
        play.Tap(play.Find<FileRow>(row => row.Text.Text == "mixed"));
        Press("open");
        Press("add", ("key", "a"), ("value", "new"));

        Assert.Equal(["a=new", "b=two lines"], Entries);
        Assert.Equal(("new", "private"), (held.Get<string>("a"), held.Get<SimpleTestObject>("c")!.getPrivateString()));
        // One error for the listing on opening and one for the listing after the add, since both
        // run into c.
        Assert.Equal(2, LoggedErrors("JsonException"));
    }

    [Fact]
    public void ADamagedFileIsLeftAloneUntilItIsDeleted()
    {
        Press("create", ("name", "torn"));
        var path = Path.Combine(play.Host.DataFolder, "torn.save");
        byte[] rubbish = [.. Enumerable.Repeat((byte)0x5a, 4096)];
        File.WriteAllBytes(path, rubbish);
        play.ExpectedErrors.Add("Zorblers.Storage.");

        Press("open");
        // The name field still holds "torn", so this tries to create over the damaged file. It
        // must fail as opening did and leave the bytes as they were.
        Press("create");
        Assert.Equal(2, LoggedErrors("Zorblers.Storage."));
        Assert.Equal(rubbish, File.ReadAllBytes(path));

        Press("delete file");
        Assert.Equal(["zorblers"], Files);
    }

    [Fact]
    public void ANameThatIsAPathOrEmptyAndAKeyThatIsTooLongAreOnlyLogged()
    {
        play.ExpectedErrors.AddRange("is a path", "not open", "BplusTreeBadKeyValue");

        Press("create", ("name", "../outside"));
        Press("delete file");
        Press("open");
        Press("close");
        Press("create", ("name", ""));
        // The name "../outside" stays typed for the delete and the open, which gives three errors,
        // and the empty name gives the fourth. Closing with no file open is not among them.
        Assert.Equal(4, LoggedErrors("is a path"));
        Assert.Equal(["zorblers"], Files);

        Press("open", ("name", "fresh"));
        // 200 of these letters take 400 bytes in UTF-8. The key is refused with an error, and the
        // file stays open and empty.
        Press("add", ("key", new('ж', 200)));
        Assert.Equal(1, LoggedErrors("BplusTreeBadKeyValue"));
        Assert.Empty(Entries);
    }

    [Fact]
    public void TheButtonsKeepTheirManagerUntilItsSceneHasGone()
    {
        var first = Manager;
        // Lays a second browser over the first, which still exists, so the shared instance must
        // remain the first manager. Only Open, which replaces the scene, hands it over to the new
        // one.
        play.Game.LayOver(SceneNames.SaveFileBrowser);
        play.Step();
        Assert.Same(first, play.Game.SaveFileManager.instance);

        play.Open(SceneNames.SaveFileBrowser);
        Assert.Same(Manager, play.Game.SaveFileManager.instance);
    }

    private int LoggedErrors(string text) => play.Host.Logged.Count(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text));

    private void Press(string button, params (string Field, string Text)[] typed)
    {
        // Fields that are not named keep their text, which lets later presses reuse an earlier
        // file name.
        foreach (var (field, text) in typed)
        {
            play.Fill(play.Find(field), text);
        }

        play.Tap(button);
    }
}
