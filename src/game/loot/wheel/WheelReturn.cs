namespace Zorblers.Game.Loot;

/// <summary>The prize wheel's box-return flag.</summary>
public sealed class WheelReturn
{
    /// <summary>Whether the box scene returns to the wheel.</summary>
    public bool fromRoulette { get; set; }
}
