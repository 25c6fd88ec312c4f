namespace Zorblers.Game.Loot;

/// <summary>Tells the box scene which box to open.</summary>
public sealed class BoxRequest
{
    /// <summary>The kind of the box; it stays until the next request.</summary>
    public string KINDOFOPENEDBOX { get; set; } = "";

    /// <summary>Whether an interstitial is owed at the main menu's next start.</summary>
    public bool openvieobox { get; set; }
}
