namespace Zorblers.Game.Progression;

internal sealed class QuarnRoadWidget : Node
{
    public QuarnRoadWidget() => Children.Add(new Panel());
}
