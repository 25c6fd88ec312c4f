using System.Globalization;

namespace Zorblers.Game.App;

/// <summary>
/// What the program tells the player outside the game's screens, when the game cannot start or has closed with progress
/// that did not reach the disk, in the player's language.
/// </summary>
public sealed class Alerts
{
    private Alerts(Language language) => Language = language;

    /// <summary>The language that the alerts are in.</summary>
    public Language Language { get; }

    /// <summary>There is no display to open a window on.</summary>
    public string NoDisplay => Captions.NoDisplay.In(Language);

    /// <summary>
    /// The alerts before a game runs on a folder, or after one failed: in the language that the folder's preferences
    /// name, else in the one that a first launch would pick. The folder is only read, as another game may hold it.
    /// </summary>
    public static Alerts For(string dataFolder, string deviceLanguage) =>
        new(Language.Spoken(PreferenceFile.Peek(dataFolder), deviceLanguage));

    /// <summary>The alerts after a game has run, in the language that it spoke last, which the disk may not yet hold.</summary>
    public static Alerts For(ZorblersGame game) => new(Language.Spoken(game.Prefs, game.Host.DeviceLanguage));

    /// <summary>Why the game cannot have the folder: another game holds it, or the system refuses to write in it.</summary>
    public string Refused(DataFolderException failure) => failure.InUse
        ? Fill(Captions.FolderInUse, failure.Folder)
        : Fill(Captions.FolderNotWritable, failure.Folder, failure.InnerException?.Message ?? "");

    /// <summary>The system refused the window, for the reason it gives.</summary>
    public string NoWindow(string reason) => Fill(Captions.NoWindow, reason);

    /// <summary>The game closed with progress that it could not write to the folder.</summary>
    public string ProgressNotSaved(string folder) => Fill(Captions.ProgressNotSaved, folder);

    /// <summary>The game stopped on a failure of the system that none of the others names.</summary>
    public string Stopped(string reason) => Fill(Captions.Stopped, reason);

    private string Fill(Caption caption, params object[] values) => string.Format(CultureInfo.InvariantCulture, caption.In(Language), values);

    private static class Captions
    {
        public static readonly Caption FolderInUse = new(File);
        public static readonly Caption FolderNotWritable = new(File);
        public static readonly Caption NoDisplay = new(File);
        public static readonly Caption NoWindow = new(File);
        public static readonly Caption ProgressNotSaved = new(File);
        public static readonly Caption Stopped = new(File);

        private const string File = "alerts";
    }
}
