namespace Zorblers.Desktop;

/// <summary>SDL's video system, for as long as this object lives.</summary>
public sealed unsafe class Platform : IDisposable
{
    /// <exception cref="PlatformException">There is no display.</exception>
    public Platform()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Window.Title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back on drivers that draw into nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new PlatformException(hasDisplay: false, "");
        }
    }

    /// <summary>
    /// Shows a message in a box, beside the line on standard error, which nobody sees when the game was started from
    /// the desktop. It returns once the player has closed the box, or at once where there is no display.
    /// </summary>
    public static void Alert(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, Wrap(message), null);

    // The box that SDL draws itself, as on X11, sets each line as it comes, however wide; a long folder would run off a small screen.
    private static string Wrap(string message)
    {
        const int Columns = 60;
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        foreach (var word in message.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > Columns)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            line.Append(line.Length > 0 ? " " : "").Append(word);
        }

        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    public void Dispose() => SDL_Quit();
}

/// <summary>The system cannot give the game a window. The message, in English, is for the terminal.</summary>
public sealed class PlatformException(bool hasDisplay, string reason)
    : Exception(hasDisplay ? $"The window cannot be opened: {reason}" : "There is no display to open a window on.")
{
    /// <summary>Whether there is a display at all; where there is, the window itself was refused.</summary>
    public bool HasDisplay => hasDisplay;

    /// <summary>What the system said when it refused the window.</summary>
    public string Reason => reason;
}
