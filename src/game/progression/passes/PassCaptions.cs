/*
 * Holds the captions that the pass screens, tiles and dialogs share, and builds the season's
 * heading from the current texts and the saved season number.
 */
namespace Zorblers.Game.Progression;

internal static class PassCaptions
{
    public static readonly Caption SeasonPass = new(File);
    public static readonly Caption OlderPass = new(File);
    public static readonly Caption Premium = new(File);
    public static readonly Caption Plus = new(File);
    public static readonly Caption QuarnDrop = new(File);
    public static readonly Caption OlderPassPitch = new(File);
    public static readonly Caption PlusActivated = new(File);
    public static readonly Caption Activate = new(File);
    public static readonly Caption SeasonPassPitch = new(File);
    public static readonly Caption PlusPassPitch = new(File);
    public static readonly Caption PremiumFirst = new(File);
    public static readonly Caption PremiumActivated = new(File);

    /// <summary>
    /// Has to stay a constant: the static fields above are initialised in textual order and would
    /// read null from a static readonly field declared here.
    /// </summary>
    private const string File = "passes";

    /// <summary>The word for season and the season's number.</summary>
    public static string Season(InterfaceTexts texts, Preferences state, string between = " ") =>
        texts[TextKeys.Season] + between + state.GetInt(PrefKeys.Season).ToText();
}
