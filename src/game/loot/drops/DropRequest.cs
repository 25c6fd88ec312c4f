namespace Zorblers.Game.Loot;

/// <summary>Tells the drop scene what to pay and where to go afterwards.</summary>
public sealed class DropRequest
{
    /// <summary>The <see cref="prevScene"/> of a drop that lies over another scene, whichever that is.</summary>
    public const string LaidOver = SceneNames.Shop;

    /// <summary>The rarity letter that a rarity drop starts at, and its present one while the ladder runs.</summary>
    public char innerRar { get; set; } = 'r';

    /// <summary>Empty for a rarity drop, else one of the <see cref="Grants"/>.</summary>
    public string intent { get; set; } = "";

    /// <summary>The amount of the direct grant.</summary>
    public int countOfIntent { get; set; }

    /// <summary>Empty for the main menu, <see cref="LaidOver"/>, or else the scene to load.</summary>
    public string prevScene { get; set; } = "";

    internal void StartAt(string? rarity) => innerRar = rarity?[0] ?? innerRar;

    internal void Grant(string kind, int amount) => (intent, countOfIntent) = (kind, amount);
}
