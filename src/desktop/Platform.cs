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
            throw new PlatformException("There is no display to open a window on.");
        }
    }

    /// <summary>
    /// Shows a message in a box, beside the line on standard error, which nobody sees when the game was started from
    /// the desktop. It returns once the player has closed the box, or at once where there is no display.
    /// </summary>
    public static void Alert(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, message, null);

    public void Dispose() => SDL_Quit();
}

/// <summary>The system cannot give the game what it needs; the message is fit to show the player.</summary>
public sealed class PlatformException(string message) : Exception(message);
