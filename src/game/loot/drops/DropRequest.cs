namespace Zorblers.Game.Loot;

/// <summary>Tells the drop scene what to pay and where to go afterwards.</summary>
public sealed class DropRequest
{
    /// <summary>The rarity letter that a rarity drop starts at, and its present one while the ladder runs.</summary>
    public char innerRar { get; set; } = 'r';

    /// <summary>Empty for a rarity drop, else the kind of a direct grant.</summary>
    public string intent { get; set; } = "";

    /// <summary>The amount of the direct grant.</summary>
    public int countOfIntent { get; set; }

    /// <summary>Empty for the main menu, "Shop" for a drop laid over another scene, else the scene to load.</summary>
    public string prevScene { get; set; } = "";
}
