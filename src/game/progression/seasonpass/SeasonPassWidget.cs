namespace Zorblers.Game.Progression;

internal sealed class SeasonPassWidget : Node
{
    public SeasonPassWidget() => Children.Add(new Panel());
}
