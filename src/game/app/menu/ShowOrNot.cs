namespace Zorblers.Game.App;

/// <summary>Shows or hides the bonuses button as <see cref="BonusesSwitch"/> says.</summary>
public sealed class ShowOrNot : GameScript
{
    public required Node bonusesbutton { get; init; }

    // Only a switch that moves the button is worth a line; an unset one would log the same word at every start.
    protected override void Start()
    {
        if (Game.ShowOrNot.show is 1 or 2)
        {
            bonusesbutton.Active = Game.ShowOrNot.show == 1;
            Log.Info(bonusesbutton.Active ? "CanShow" : "DontShow");
        }
    }
}
