namespace Zorblers.Engine;

/// <summary>Everything outside the game: the desktop window has one implementation, tests and tools another.</summary>
public interface IHost
{
    /// <summary>The device's clock and time zone.</summary>
    TimeProvider Clock { get; }

    /// <summary>The source of every draw that decides something.</summary>
    Random Random { get; }

    /// <summary>The folder that keeps the player's progress.</summary>
    string DataFolder { get; }

    /// <summary>The two-letter code of the device's language, such as "de".</summary>
    string DeviceLanguage { get; }

    /// <summary>The application's log.</summary>
    ILog Log { get; }

    /// <summary>Where sound goes.</summary>
    ISoundOutput Sound { get; }

    /// <summary>The fonts that text falls back on for a character that the game's own fonts lack.</summary>
    FallbackFonts Fonts => FallbackFonts.System;

    /// <summary>The text on the system's clipboard.</summary>
    string Clipboard { get; set; }

    /// <summary>Opens a web page outside the game.</summary>
    void OpenLink(Uri address);

    /// <summary>Ends the game after this frame.</summary>
    void Quit();
}
