namespace Zorblers.Game.Progression;

/// <summary>One milestone of the trophy road.</summary>
/// <param name="big">Whether the reward stands on a large island.</param>
/// <param name="trophy_count">The trophy total that reaches it.</param>
/// <param name="drawable">Its icon in the main menu.</param>
/// <param name="item_type">The kind of a <see cref="MilestoneReward"/>.</param>
public sealed record TrophyItem(bool big, int trophy_count, string drawable, string item_type)
{
    public TrophyItem(bool big, int trophy_count, string drawable, string item_type, bool is_nice_trophy, bool is_zorbler)
        : this(big, trophy_count, drawable, item_type) => (this.is_nice_trophy, this.is_zorbler) = (is_nice_trophy, is_zorbler);

    /// <summary>Reserved; nothing reads it.</summary>
    public bool is_nice_trophy { get; }

    /// <summary>Reserved; nothing reads it.</summary>
    public bool is_zorbler { get; }

    /// <summary>Reads a row of the milestone table.</summary>
    /// <exception cref="InvalidDataException">The row is incomplete or its kind is unknown.</exception>
    public static TrophyItem Read(ContentNode row)
    {
        var kind = row["kind"].Text();
        var reward = MilestoneReward.Find(kind) ?? throw row.Fault($"\"{kind}\" is no kind of reward");
        return new(reward.IsLarge, row["trophies"].Number(), row.Find("icon")?.Text() ?? reward.MenuIcon, kind);
    }
}
