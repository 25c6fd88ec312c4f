namespace Zorblers.Game.Characters;

/// <summary>A wide button with what it does at the left and what that costs at the right.</summary>
public sealed class PriceButton : PanelButton
{
    public PriceButton(SKColor colour, Currency currency)
        : base(colour)
    {
        Price = new(currency.Icon) { At = Place.Fill.Inset(12, 8) };
        Children.Add([Caption, new Panel { At = Place.Right(190, 66, 16, -5), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { Price } }]);
    }

    public Label Caption { get; } = new() { At = Place.Fill.Inset(20, 6, 218, 16), FontSize = Theme.Text.Large };

    public Amount Price { get; }
}
