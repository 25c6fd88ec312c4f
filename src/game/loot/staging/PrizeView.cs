namespace Zorblers.Game.Loot;

/// <summary>A heap of one currency in the middle of the screen, with its name above and its amount below.</summary>
public sealed class PrizeView : Node
{
    private static readonly Motion AmountStamp = new Motion().Scale(0.2f).To(1.15f, 0.16f).To(1, 0.16f).Opacity(0).To(1, 0.08f).After(0.16f);

    public PrizeView()
    {
        Active = false;
        Children.Add(
        [
            new Node { At = Place.Centre(580, 580, y: -50), Motion = Motions.Float, Children = { Item } },
            Title,
            Amount,
        ]);
    }

    public Picture Item { get; } = new() { Pivot = new(0.5f, 0.7f) };

    public Label Title { get; } = new() { At = Place.Centre(1100, 120, y: -410), FontSize = Theme.Text.Hero };

    public Label Amount { get; } = new() { At = Place.Centre(900, 180, y: 330), FontSize = 150, Colour = Theme.Cream };

    /// <param name="arrival">How the heap comes in.</param>
    public void Show(string picture, string title, string amount, Motion arrival)
    {
        (Active, Item.Path, Title.Text, Amount.Text) = (true, picture, title, amount);
        Item.Play(arrival);
        Title.Play(Motions.FromTop);
        Amount.Play(AmountStamp);
    }
}
