namespace Zorblers.Game.Characters;

internal sealed class RankWidget : Node
{
    public RankWidget() => Children.Add(new Panel());

    public Label RankCaption { get; } = new();

    public Label PowerCaption { get; } = new();
}
