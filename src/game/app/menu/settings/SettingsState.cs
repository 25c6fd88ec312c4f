namespace Zorblers.Game.App;

/// <summary>What the buttons of the settings panel share.</summary>
public sealed class SettingsState
{
    public const int Closed = 0;
    public const int Open = 1;

    /// <summary><see cref="Closed"/> or <see cref="Open"/>.</summary>
    public int state { get; set; }

    /// <summary>Whether the next main menu starts with the panel open, as the one before it left it.</summary>
    public bool StaysOpen { get; set; }
}
