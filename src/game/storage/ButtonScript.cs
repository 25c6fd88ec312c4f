namespace Zorblers.Game.Storage;

/// <summary>A button of the browser, which passes what was typed on to the manager. The scene binds it to one of the operations.</summary>
public sealed class ButtonScript : App.ButtonScript
{
    /// <summary>The label that holds the name or the key.</summary>
    public Label text { get; init; } = new();

    /// <summary>The label that holds the value.</summary>
    public Label text2 { get; init; } = new();

    private SaveFileManager? Manager => Game.SaveFileManager.instance;

    public override void ButtonClick() => playsound(Sounds.MenuClick);

    public void Create() => Manager?.Create(text.Text);

    public void Open() => Manager?.Open(text.Text);

    public void Add() => Manager?.Add(text.Text, text2.Text);

    public void DeleteKey() => Manager?.DeleteKey(text.Text);

    public void Close() => Manager?.Close();

    public void Refresh() => Manager?.RefreshSaveFileList();

    public void DeleteSavefile() => Manager?.DeleteSavefile(text.Text);
}
