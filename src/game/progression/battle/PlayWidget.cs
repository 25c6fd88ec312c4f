namespace Zorblers.Game.Progression;

internal sealed class PlayWidget : Node
{
    public PlayWidget() => Children.Add(new Panel());

    public Label PlayCaption { get; } = new();

    public Label ModesCaption { get; } = new();

    public Label ModeName { get; } = new();

    public Picture ModeIcon { get; } = new();
}
