using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>A reward that a <see cref="TrackCell"/> shows and pays.</summary>
public abstract record TrackReward(string Picture)
{
    /// <summary>A box of one of the <see cref="BoxKinds"/>.</summary>
    public sealed record Chest(string Kind) : TrackReward(BoxKinds.Picture(Kind));

    /// <summary>An amount that is credited on the spot.</summary>
    /// <param name="Icon">The picture that stands beside the number.</param>
    public sealed record Purse(Currency Currency, int Amount, string Picture, string Icon) : TrackReward(Picture);

    /// <summary>A character.</summary>
    public sealed record Zorbler(Character Character) : TrackReward(CharacterPaths.Sheet(Character.StayImage));
}
