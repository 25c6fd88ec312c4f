namespace Zorblers.Game.Art;

/// <summary>The live balance of a currency.</summary>
public sealed class WalletPill : Node
{
    /// <param name="plus">A button that offers more of the currency, shown at the pill's right end.</param>
    public WalletPill(Currency currency, Button? plus = null)
    {
        Name = currency.Key;
        At = Place.Centre(240, 60);
        plus?.At = Place.Right(56, 56, 2);
        Children.Add(new Panel { At = Place.Fill.Inset(22, 0, 0, 0), Style = PanelStyle.Well, Radius = Theme.Pill });
        Children.Add(new Picture(currency.Icon) { At = Place.Left(72, 72, -4) });
        Children.Add(Balance = new() { At = Place.Fill.Inset(76, 0, plus is null ? 24 : 66, 0), Align = Align.End });
        Children.Add(plus);
        Scripts.Add(new ResourcesCheck { field = currency.Key, text = Balance });
    }

    public Label Balance { get; }
}
