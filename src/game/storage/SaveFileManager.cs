using System.Text.Json;
using Zorblers.Storage;

namespace Zorblers.Game.Storage;

/// <summary>Looks into the save files of the data folder, and changes them by hand. Failures go to the log.</summary>
public sealed class SaveFileManager : GameScript
{
    public required Func<FileRow> savefileListTemplate { get; init; }

    public required RowList<FileRow> savefileListPanel { get; init; }

    public required Func<EntryRow> contentListTemplate { get; init; }

    public required RowList<EntryRow> contentListPanel { get; init; }

    public required Label contentListTitle { get; init; }

    /// <summary>Covers the entries while no save file is open.</summary>
    public required Node rightBlockImage { get; init; }

    /// <summary>Covers the files while one is open.</summary>
    public required Node leftBlockImage { get; init; }

    /// <summary>The save file that was opened last.</summary>
    public SaveFile? saveFile { get; private set; }

    public void RefreshSaveFileList() => savefileListPanel.Show(savefileListTemplate, Game.Saves.GetSaveFileList(), (row, name) => row.Show(name));

    public void Create(string name)
    {
        Attempt(() => new SaveFile(name, Game.Saves).Dispose());
        RefreshSaveFileList();
    }

    /// <summary>Opens a save file in place of the current one. A damaged one changes nothing.</summary>
    public void Open(string name) => Attempt(() =>
    {
        var opened = new SaveFile(name, Game.Saves);
        saveFile?.Dispose();
        saveFile = opened;
        (rightBlockImage.Active, leftBlockImage.Active) = (false, true);
        contentListTitle.Text = name.Excerpt(FileRow.LongestName);
        RefreshContentList();
    });

    public void Add(string key, string value) => Change(file => file.Set(key, value));

    public void DeleteKey(string key) => Change(file => file.Delete(key));

    public void Close()
    {
        if (saveFile is not null)
        {
            (rightBlockImage.Active, leftBlockImage.Active) = (true, false);
            saveFile.Close();
        }
    }

    public void DeleteSavefile(string name)
    {
        Attempt(() => Game.Saves.DeleteSaveFile(name));
        RefreshSaveFileList();
    }

    /// <summary>Lists the entries, up to the first whose value is no text.</summary>
    public void RefreshContentList()
    {
        List<(string Key, string Value)> entries = [];
        if (saveFile is { } file)
        {
            Attempt(() => file.GetKeys()?.ForEach(key => entries.Add((key, file.Get<string>(key) ?? ""))));
        }

        contentListPanel.Show(contentListTemplate, entries, (row, entry) => row.Show(entry.Key, entry.Value));
    }

    protected override void Awake()
    {
        if (Game.SaveFileManager.instance?.Node.Scene is not { IsLoaded: true })
        {
            Game.SaveFileManager.instance = this;
        }
    }

    protected override void Start() => RefreshSaveFileList();

    private void Change(Action<SaveFile> change)
    {
        if (saveFile is { } file)
        {
            Attempt(() => change(file));
            RefreshContentList();
        }
    }

    private void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure.IsDamage() || failure is JsonException or BplusTreeBadKeyValue or IOException or UnauthorizedAccessException)
        {
            Log.Error(failure.ToString());
        }
    }
}
