namespace Zorblers.Game.App;

/// <summary>Decides whether the main menu has its bonuses button.</summary>
public sealed class BonusesSwitch
{
    /// <summary>1 shows the button, 2 hides it, 0 leaves it as the scene has it. Nothing in the game sets it.</summary>
    public int show { get; set; }
}
