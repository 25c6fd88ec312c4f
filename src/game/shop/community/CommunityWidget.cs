namespace Zorblers.Game.Shop;

internal sealed class CommunityWidget : Node
{
    public CommunityWidget() => Children.Add(new Panel());
}
