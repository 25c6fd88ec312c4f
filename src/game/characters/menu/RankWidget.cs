namespace Zorblers.Game.Characters;

/// <summary>The selected character's rank and power on the main menu.</summary>
public sealed class RankWidget : RankPanel
{
    public RankWidget() => Entrance = Motions.FromTop.After(0.15f);
}
