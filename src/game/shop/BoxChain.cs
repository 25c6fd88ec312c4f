namespace Zorblers.Game.Shop;

/// <summary>A run of boxes that the shop opens one after another.</summary>
public sealed class BoxChain
{
    /// <summary>Whether the box scene returns to the shop.</summary>
    public bool fromShopAction { get; set; }

    /// <summary>The boxes still to open.</summary>
    public int leftBoxesCount { get; set; }

    /// <summary>Their kind.</summary>
    public string boxtype { get; set; } = "";
}
