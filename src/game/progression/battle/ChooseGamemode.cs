/*
 * Fills the mode cards and stores the player's choice. A press saves the mode's id and returns to
 * the main menu.
 */
namespace Zorblers.Game.Progression;

/// <summary>The mode chooser.</summary>
public sealed class ChooseGamemode : GameScript
{
    public required Label Title { get; init; }

    /// <summary>The copy of the title that lies behind it.</summary>
    public required Label SecondTitle { get; init; }

    public required IReadOnlyList<ModeCard> Cards { get; init; }

    /// <summary>
    /// The mode is stored before the scene changes, so the next scene can already read it.
    /// </summary>
    public void saveMode(string mode)
    {
        playsound(Sounds.MenuClick);
        Prefs.SetString(PrefKeys.GameMode, mode);
        Game.LoadScene(SceneNames.MainMenu);
    }

    protected override void Start()
    {
        SecondTitle.Text = Title.Text = Texts.Upper(TextKeys.ChooseEvent);
        foreach (var card in Cards)
        {
            card.Title.Text = Texts[card.Mode.Id];
            card.OnPress = () => saveMode(card.Mode.Id);
            // With no stored mode, or an unknown one, no card is marked.
            if (card.Mode.Id == Prefs.GetString(PrefKeys.GameMode))
            {
                card.MarkChosen();
            }
        }
    }
}
