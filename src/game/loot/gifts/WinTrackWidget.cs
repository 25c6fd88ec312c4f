namespace Zorblers.Game.Loot;

internal sealed class WinTrackWidget : Node
{
    public WinTrackWidget() => Children.Add(new Panel());
}
