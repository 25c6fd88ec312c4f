/*
 * Shows shortened texts but keeps the whole key beside them, so that a tap puts the full key into
 * the field even when the label cuts it.
 */
namespace Zorblers.Game.Storage;

/// <summary>An entry of the open save file. A tap saves typing its key.</summary>
public sealed class EntryRow : PanelButton
{
    private string key = "";

    public EntryRow(InputField keyField)
        : base(Theme.Blue)
    {
        Children.Add([new Picture("icons/key") { At = Place.Left(48, 48, 18, -3) }, Key, Value]);
        Scripts.Add(new ButtonScript());
        // Reads the key when pressed, so a row that is reused for another entry gives that entry's
        // key.
        OnPress = () => keyField.Text = key;
    }

    public Label Key { get; } = new() { At = Place.Share(0, 0, 0.34f, 1).Inset(82, 4, 12, 10), Colour = Theme.Cream, Align = Align.Start };

    public Label Value { get; } = new() { At = Place.Share(0.34f, 0, 1, 1).Inset(12, 4, 24, 10), FontSize = Theme.Text.Small, Align = Align.Start };

    public void Show(string entryKey, string value) => (key, Key.Text, Value.Text) = (entryKey, entryKey.Excerpt(24), value.Excerpt(44));
}
