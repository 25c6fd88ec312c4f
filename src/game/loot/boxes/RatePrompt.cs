namespace Zorblers.Game.Loot;

internal sealed class RatePrompt : Node
{
    public Label Title { get; } = new();

    public Label Description { get; } = new();

    public Label NeverCaption { get; } = new();

    public Label LaterCaption { get; } = new();

    public Label RateNowCaption { get; } = new();
}
