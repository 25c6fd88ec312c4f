namespace Zorblers.Game.Loot;

internal sealed class DailyGiftWidget : Node
{
    public DailyGiftWidget() => Children.Add(new Panel());
}
