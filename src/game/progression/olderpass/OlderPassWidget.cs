namespace Zorblers.Game.Progression;

internal sealed class OlderPassWidget : Node
{
    public OlderPassWidget() => Children.Add(new Panel());
}
