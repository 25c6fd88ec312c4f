namespace Zorblers.Game.Progression;

internal sealed class TrophyRoadWidget : Node
{
    public TrophyRoadWidget() => Children.Add(new Panel());
}
