using System.Globalization;
using System.Text;

namespace Zorblers.Engine;

/// <summary>One line of editable text with a caret. It draws no frame of its own.</summary>
public class InputField : Node
{
    private const int BlinkFrames = 32;

    // Marks can pile onto one letter without end and still count as one character; this bounds the text they make.
    // The longest emoji that join several into one take 11.
    private const int UnitsPerCharacter = 16;

    private string text = "";
    private int caret;
    private bool allSelected;
    private int blink;

    /// <summary>Makes an empty field.</summary>
    public InputField() => Children.Add([Placeholder, Label]);

    /// <summary>The label that shows the text.</summary>
    public Label Label { get; } = new() { Ellipsis = true };

    /// <summary>The label that shows while there is no text.</summary>
    public Label Placeholder { get; } = new() { Opacity = 0.45f };

    /// <summary>The text.</summary>
    public string Text
    {
        get => text;
        set => Show(value, value.Length);
    }

    /// <summary>The most characters, as a reader counts them, that the player can enter.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>What Enter does.</summary>
    public Action? OnSubmit { get; set; }

    /// <summary>Whether the field takes the keyboard as soon as it is shown.</summary>
    public bool AutoFocus { get; set; }

    /// <summary>Whether what is typed goes into this field.</summary>
    public bool IsFocused => Scene?.Stage.Input.Focused == this;

    internal override bool TakesPointer => true;

    private int Previous => caret == 0 ? 0 : StringInfo.ParseCombiningCharacters(text[..caret])[^1];

    private int Next => caret + StringInfo.GetNextTextElementLength(text.AsSpan(caret));

    internal override void Tap(Vector2 point)
    {
        var x = Label.ToLocal(point).X;
        Show(text, StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => Math.Abs(Label.EdgeOf(index) - x)));
    }

    /// <summary>Enters as much of a text as the limit leaves room for, without control characters and never half a character.</summary>
    internal void Insert(string typed)
    {
        var (before, after) = allSelected ? ("", "") : (text[..caret], text[caret..]);
        foreach (var character in Graphemes.Split(string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))))
        {
            var longer = before + character;
            if (Graphemes.Count(longer + after) > MaxLength || longer.Length + after.Length > MaxLength * UnitsPerCharacter)
            {
                break;
            }

            before = longer;
        }

        Show(before + after, before.Length);
    }

    internal void Handle(Key key)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete when allSelected:
                Text = "";
                break;
            case Key.Backspace:
                Show(text[..Previous] + text[caret..], Previous);
                break;
            case Key.Delete:
                Show(text[..caret] + text[Next..], caret);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                Show(text, key switch { Key.Left => Previous, Key.Right => Next, Key.Home => 0, _ => text.Length });
                break;
            case Key.SelectAll:
                allSelected = text != "";
                break;
            case Key.Copy when allSelected:
                Stage.Host.Clipboard = text;
                break;
            case Key.Paste:
                Insert(Stage.Host.Clipboard);
                break;
            case Key.Enter:
                OnSubmit?.Invoke();
                break;
        }
    }

    /// <inheritdoc/>
    protected override void Tick()
    {
        blink = (blink + 1) % (2 * BlinkFrames);
        if (AutoFocus && Scene == Stage.Top)
        {
            (AutoFocus, Stage.Input.Focused) = (false, this);
        }
    }

    /// <inheritdoc/>
    protected override void Draw(Painter painter)
    {
        if (!IsFocused || (!allSelected && blink >= BlinkFrames))
        {
            return;
        }

        var origin = ToLocal(Label.Transform.Translation);
        var end = text == "" && Placeholder.Text != "" ? Placeholder.EdgeOf(0) - 12 : allSelected ? Label.TextBounds.Right : Label.EdgeOf(caret);
        var mark = new SKRect(allSelected ? Label.TextBounds.Left - 4 : end + 1, Label.TextBounds.Top - 4, end + 5, Label.TextBounds.Bottom + 4);
        mark.Offset(origin.X, origin.Y);
        painter.Fill(mark, allSelected ? SKColors.White.WithAlpha(80) : SKColors.White, 2);
    }

    private void Show(string value, int caretAt)
    {
        (text, caret, allSelected, blink) = (value, caretAt, false, 0);
        Label.Text = value;
        Placeholder.Active = value == "";
    }
}
