namespace Zorblers.Game.Progression;

/// <summary>Keeps the older pass's end box from being opened twice at once.</summary>
public sealed class EndBoxGuard
{
    /// <summary>Set while an end box is open; the box scene clears it.</summary>
    public bool lastwasclicked { get; set; }
}
