namespace Zorblers.Game.Loot;

internal sealed class FiveHourDropWidget : Node
{
    public FiveHourDropWidget() => Children.Add(new Panel());
}
