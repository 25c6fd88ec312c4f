namespace Zorblers.Game.Characters;

/// <summary>What the review screen shares with its panels, the list and the shop.</summary>
public sealed class ReviewState
{
    /// <summary>The character shown: the catalogue list's own record.</summary>
    public ZorblerObject? curentzorbler { get; set; }

    /// <summary>Its looks, by position.</summary>
    public List<Skin> skinlist { get; set; } = [];

    /// <summary>The pictures of its looks, by position.</summary>
    public IReadOnlyList<string> sprites { get; set; } = [];

    /// <summary>The review screen's portrait, which the skin selector dresses.</summary>
    public Picture? SkinChangeStayZorbler { get; set; }

    /// <summary>The character whose look the shop shows first.</summary>
    public ZorblerObject? ZorblerForShop { get; set; }
}
