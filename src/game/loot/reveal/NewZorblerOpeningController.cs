/*
 * Plays the reveal for the character left in the hand-off, which must not be null, and on the
 * closing tap loads the main menu or the road.
 */
namespace Zorblers.Game.Loot;

/// <summary>Reveals, unlocks and saves the character that was just bought.</summary>
internal sealed class NewZorblerOpeningController : GameScript
{
    public required RevealView reveal { get; init; }

    private RevealHandOff HandOff => Game.NewZorblerOpeningController;

    protected override void Start()
    {
        var zorbler = HandOff.currentZorbler ?? throw new InvalidOperationException("No character was handed to the reveal scene.");
        // The record is changed and saved when the sequence calls Unlock, not here.
        reveal.Show(new(zorbler) { Unlock = () => Game.SaveRecord(zorbler.Unlock(powerPoints: 1)), Closed = mainbuttonclick });
    }

    private void mainbuttonclick()
    {
        playsound(Sounds.MenuClick);
        Game.LoadScene(HandOff.MainMenuMode ? SceneNames.MainMenu : SceneNames.QuarnRoad);
    }
}
