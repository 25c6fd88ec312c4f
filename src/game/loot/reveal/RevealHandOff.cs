namespace Zorblers.Game.Loot;

/// <summary>Hands a character that was just bought to the reveal scene.</summary>
public sealed class RevealHandOff
{
    /// <summary>The catalogue list's own record.</summary>
    public ZorblerObject? currentZorbler { get; set; }

    /// <summary>True to return to the main menu, false to the character road.</summary>
    public bool MainMenuMode { get; set; }
}
