namespace Zorblers.Game.Art;

/// <summary>An icon and a number, centred together: a price, a prize, a count. The icon is as tall as the node.</summary>
public class Amount : Row
{
    public Amount(string? icon = null, string text = "")
    {
        Gap = 8;
        Children.Add([Icon = new(icon), Label = new(text) { Colour = Theme.Cream, Hugs = true }]);
    }

    public Amount(Currency currency, int amount)
        : this(currency.Icon, amount.ToText())
    {
    }

    public Picture Icon { get; }

    public Label Label { get; }

    protected override void Arranged()
    {
        Icon.At = Place.LeftBand(Size.Y);
        Label.At = Place.LeftBand(Size.X - (Icon.Active ? Size.Y + Gap : 0));
        Label.FontSize = MathF.Round(Size.Y * 0.8f);
    }
}
