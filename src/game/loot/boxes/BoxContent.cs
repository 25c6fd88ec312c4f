namespace Zorblers.Game.Loot;

/// <summary>What the box opened last holds.</summary>
public sealed class BoxContent
{
    /// <summary>In order: the kind of box, the coins, the power points, at most one new thing, at most one lot of gems.</summary>
    public IReadOnlyList<GiveItem> what_we_should_give { get; set; } = [];
}
