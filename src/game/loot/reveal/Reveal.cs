namespace Zorblers.Game.Loot;

/// <summary>One playing of the new-character reveal: whom it shows, and everything in which one screen's reveal differs from another's.</summary>
/// <param name="Zorbler">The catalogue list's own record.</param>
public sealed record Reveal(ZorblerObject Zorbler)
{
    /// <summary>The whole figure: the character's first look, unless another look is the prize.</summary>
    public string Picture { get; init; } = Zorbler.SheetPath;

    /// <summary>The backdrop while the character is still a shadow.</summary>
    public Lighting Suspense { get; init; } = RevealLightings.Daylight;

    /// <summary>The backdrop once it has lit up.</summary>
    public Lighting Lit { get; init; } = RevealLightings.Of(Zorbler.rare);

    /// <summary>The rarity whose colour the panel's line takes.</summary>
    public string LineRarity { get; init; } = Zorbler.rare;

    /// <summary>Whether the panel counts the characters of this rarity that the player owns.</summary>
    public bool ShowsCount { get; init; } = Zorbler.rare != Rarity.Common;

    /// <summary>False to play the spin on the interface sound source.</summary>
    public bool SpinsOnVoiceSource { get; init; } = true;

    /// <summary>Whether the main menu's new-character badge is raised.</summary>
    public bool RaisesBadge { get; init; } = true;

    /// <summary>False for a screen that turns the rays at a pace of its own.</summary>
    public bool TurnsRays { get; init; } = true;

    /// <summary>The seconds until the character lights up and calls.</summary>
    public float LightsAt { get; init; } = 2.2f;

    /// <summary>The seconds until the panel comes in.</summary>
    public float PanelAt { get; init; } = 2.2f;

    /// <summary>The seconds until a tap closes the reveal.</summary>
    public float ButtonAt { get; init; } = 2.7f;

    /// <summary>Gives and saves the prize. It runs exactly once: as the character lights up, or when the game closes before that.</summary>
    public Action? Unlock { get; init; }

    /// <summary>Runs on the closing tap, after the reveal has hidden itself.</summary>
    public Action? Closed { get; init; }
}
