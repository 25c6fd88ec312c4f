/*
 * Fixes the strings by which scenes are requested: LoadScene receives one, SceneTable.Build
 * switches on it, and ZorblersGame compares the top scene's name with MainMenu before going on to
 * a requested scene. A new constant also needs an arm in SceneTable, or building it throws.
 */
namespace Zorblers.Game.App;

/// <summary>The names that scenes are loaded by.</summary>
public static class SceneNames
{
    /// <summary>
    /// ZorblersGame queues this scene in its constructor; its GameLaunchCounter then loads
    /// MainMenu.
    /// </summary>
    public const string Launch = "Launch";
    public const string MainMenu = "MainMenu";
    public const string Profile = "InfoAboutYou";
    public const string Leaders = "Leaders";
    public const string Friends = "Friends";
    public const string CreatorCode = "AuthorCode";
    public const string BoxOpening = "BoxOpening";
    public const string QuarnDrop = "QuarnDrop";
    public const string Reveal = "NewZorblerOpening";
    public const string Wheel = "Roulette";
    public const string ZorblerList = "Zorblers";
    public const string Review = "ZorblerReview";
    public const string Modes = "Gamemodes";
    public const string Battle = "Play";
    /// <summary>
    /// The value differs from OlderPass's only by the prefix "New", so use the constants rather
    /// than typed strings; mixing them up opens the other pass without an error.
    /// </summary>
    public const string SeasonPass = "NewZorblPass";
    public const string OlderPass = "ZorblPass";
    public const string TrophyRoad = "TrophyRoad";
    public const string QuarnRoad = "QuarnRoad";
    public const string Fame = "Fame";
    public const string Achievements = "Achievements";
    public const string Shop = "Shop";
    public const string AdvertTest = "AdvertTest";
    public const string IconPicker = "IconPicker";
    public const string LeadersMachine = "LeadersMachine";
    public const string TrophyRecycler = "TrophyRecycler";
    public const string SaveFileBrowser = "SaveFileBrowser";

    /// <summary>The screens that no button leads to; the command line opens them.</summary>
    public static IReadOnlyList<string> StandAlone { get; } = [AdvertTest, IconPicker, LeadersMachine, TrophyRecycler, SaveFileBrowser];
}
