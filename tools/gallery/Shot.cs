namespace Zorblers.Gallery;

/// <summary>One telling state of a screen.</summary>
/// <param name="Name">The picture's file name, such as "shop-buy".</param>
/// <param name="Arrange">Takes a new, registered player from the main menu to the state.</param>
internal sealed record Shot(string Name, Action<Playtest> Arrange)
{
    /// <summary>The seconds that pass after arranging, so that everything has arrived.</summary>
    public double Settle { get; init; } = 1.2;

    /// <summary>When not 0, the shot is a strip of twelve frames over this many seconds from the end of arranging, in one language only.</summary>
    public double StripSeconds { get; init; }

    /// <summary>False for a shot that starts with the very first launch, before the player has a nickname.</summary>
    public bool Registered { get; init; } = true;

    /// <summary>The fonts that the machine has beside the game's own, where not the system's; the boxes of what they lack are then no fault.</summary>
    public FallbackFonts? Fonts { get; init; }

    /// <summary>The game's settings.</summary>
    public GameSettings Settings { get; init; } = new();
}
