namespace Zorblers.Game.Loot;

internal sealed class BoxButtonsWidget : Node
{
    public BoxButtonsWidget() => Children.Add(new Panel());

    public Label FreeCaption { get; } = new();

    public Picture FreeCostIcon { get; } = new();

    public Label VideoCaption { get; } = new();
}
