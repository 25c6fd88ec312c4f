/*
 * Shows a shortened file name but keeps the whole one beside it, because a tap must fill the field
 * with the full name.
 */
namespace Zorblers.Game.Storage;

/// <summary>A save file in the list. A tap saves typing its name.</summary>
public sealed class FileRow : PanelButton
{
    internal const int LongestName = 32;

    private string name = "";

    public FileRow(InputField nameField)
        : base(Theme.Blue)
    {
        Children.Add([new Picture("icons/folder") { At = Place.Left(52, 52, 18, -3) }, Text]);
        Scripts.Add(new ButtonScript());
        // Reads the name when pressed, so a reused row gives the file it shows now.
        OnPress = () => nameField.Text = name;
    }

    public Label Text { get; } = new() { At = Place.Fill.Inset(86, 4, 24, 10), Align = Align.Start };

    public void Show(string fileName) => (name, Text.Text) = (fileName, fileName.Excerpt(LongestName));
}
