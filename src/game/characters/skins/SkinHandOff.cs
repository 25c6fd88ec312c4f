namespace Zorblers.Game.Characters;

/// <summary>The look that goes with a character handed to the shop.</summary>
public sealed class SkinHandOff
{
    /// <summary>The look tapped in the skin selector; null when the review screen's shop button made the hand-off.</summary>
    public Skin? SkinForShop { get; set; }
}
