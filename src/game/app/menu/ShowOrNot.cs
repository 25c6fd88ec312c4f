namespace Zorblers.Game.App;

/// <summary>Shows or hides the bonuses button as <see cref="BonusesSwitch"/> says.</summary>
public sealed class ShowOrNot : GameScript
{
    public required Node bonusesbutton { get; init; }

    protected override void Start()
    {
        (bonusesbutton.Active, var line) = Game.ShowOrNot.show switch
        {
            1 => (true, "CanShow"),
            2 => (false, "DontShow"),
            _ => (bonusesbutton.Active, "Started"),
        };
        Log.Info(line);
    }
}
