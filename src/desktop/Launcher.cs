using System.Diagnostics;
using Zorblers.Game.App;
using Zorblers.Game.Art;

namespace Zorblers.Desktop;

/// <summary>Takes the game from an empty process to its exit code.</summary>
internal static class Launcher
{
    private const string LogFile = "zorblers.log";
    private const int IconSize = 128;

    public static int Run(string dataFolder, GameSettings settings, string? scene)
    {
        // The first picture wakes the whole vector library; that can happen while the window opens.
        var icon = Task.Run(() => new PictureLibrary([new ArtPictures()]).Render("app_icon", IconSize, IconSize));
        try
        {
            using var platform = new Platform();
            using var claim = DataFolderLock.Acquire(dataFolder);
            var log = new FileLog(Path.Combine(dataFolder, LogFile), TimeProvider.System);
            using var host = new DesktopHost(dataFolder, log);

            // Nothing in the first step needs the window, so the game starts up beside it.
            var starting = Task.Run(() =>
            {
                var started = new ZorblersGame(host, settings, scene);
                started.Step();
                return started;
            });
            using var window = new Window(log);
            var game = starting.GetAwaiter().GetResult();
            using (game)
            {
                window.SetIcon(icon.Result);
                Play(host, window, game);
            }

            return game.HasUnsavedProgress ? Fail(Alerts.For(game).ProgressNotSaved(dataFolder)) : 0;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or PlatformException)
        {
            var alerts = Alerts.For(dataFolder, DesktopHost.SystemLanguage);
            return Fail(failure switch
            {
                DataFolderException refused => alerts.Refused(refused),
                PlatformException { HasDisplay: false } => alerts.NoDisplay,
                PlatformException refused => alerts.NoWindow(refused.Reason),
                _ => alerts.Stopped(failure.Message),
            });
        }
    }

    private static void Play(DesktopHost host, Window window, ZorblersGame game)
    {
        var loop = new FrameLoop(host, window, game);
        loop.Frame();
        host.Log.Info($"Started in {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms, drawing with {window.Renderer}.");
        loop.Run();
    }

    // The terminal line is in the player's language too: where there is no display, it is all that they see.
    private static int Fail(string message)
    {
        Console.Error.WriteLine($"Zorblers: {message}");
        Platform.Alert(message);
        return 1;
    }
}
