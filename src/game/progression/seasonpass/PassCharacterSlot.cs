namespace Zorblers.Game.Progression;

/// <summary>Holds the record of the character whose looks the seasonal pass gives.</summary>
public sealed class PassCharacterSlot
{
    /// <summary>The catalogue list's record; null until the pass table has been asked for.</summary>
    public ZorblerObject? zorblpassZorbler { get; set; }
}
