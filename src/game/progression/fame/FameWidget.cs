namespace Zorblers.Game.Progression;

internal sealed class FameWidget : Node
{
    public FameWidget() => Children.Add(new Panel());
}
