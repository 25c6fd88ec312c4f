/*
 * Gives the game its services and carries the wish to quit. Quit and the termination signals only
 * set a flag, which FrameLoop checks before each frame, so the frame in progress is finished
 * first. Dispose ends the signal handling before it closes the speakers.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zorblers.Desktop;

/// <summary>The real world: the system's clock, locale, clipboard, browser and speakers.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// Volatile because signal handlers run on another thread than the frame loop that reads it.
    /// </summary>
    private volatile bool quitting;

    public DesktopHost(string dataFolder, ILog log)
    {
        (DataFolder, Log) = (dataFolder, log);
        Speakers = new(log);
        // The registrations are kept in a field because a signal is handled only as long as its
        // registration lives.
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public string DataFolder { get; }

    /// <summary>The two-letter code of the system's language, which needs no game to ask for.</summary>
    public static string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string DeviceLanguage => SystemLanguage;

    public ILog Log { get; }

    public ISoundOutput Sound => Speakers;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsQuitting => quitting;

    internal Speakers Speakers { get; }

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
        }
    }

    public void Quit() => quitting = true;

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        Speakers.Dispose();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // Cancelling the default action keeps the process alive, so that the loop can end and the
        // game can shut down in order.
        signal.Cancel = true;
        Quit();
    }
}
