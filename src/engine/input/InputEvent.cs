namespace Zorblers.Engine;

/// <summary>Something that the player did. Positions are in window pixels.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer has moved.</summary>
    public sealed record Moved(Vector2 Position) : InputEvent;

    /// <summary>The pointer has left the window.</summary>
    public sealed record Left : InputEvent;

    /// <summary>The main button has gone down.</summary>
    public sealed record Pressed(Vector2 Position) : InputEvent;

    /// <summary>The main button has come up.</summary>
    public sealed record Released(Vector2 Position) : InputEvent;

    /// <summary>The wheel has turned; positive notches lead towards the end of a list.</summary>
    public sealed record Wheeled(float Notches) : InputEvent;

    /// <summary>A key that edits or commands has gone down.</summary>
    public sealed record KeyPressed(Key Key) : InputEvent;

    /// <summary>Text has been entered.</summary>
    public sealed record Typed(string Text) : InputEvent;
}

/// <summary>The keys and key combinations that the engine acts on.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Paste,
}
