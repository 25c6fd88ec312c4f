/*
 * Draws a row of question marks, one for each currency, with a hidden row of cards for the amounts
 * in the same place. The owner writes the amounts through the indexer and then activates the paid
 * row.
 */
namespace Zorblers.Game.App;

/// <summary>Five slots for what a code can pay, which turn into cards once one has.</summary>
internal sealed class CodePrizes : Node
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the labels exist when Card puts them
    /// into the cards. The indexer hands out these same labels, and text set there shows on the
    /// card.
    /// </summary>
    private readonly Dictionary<Currency, Label> amounts = Currency.All.ToDictionary(
        currency => currency,
        _ => new Label { At = Place.BottomBand(60, 26).Inset(14, 0), FontSize = Theme.Text.Large, Colour = Theme.Cream });

    public CodePrizes()
    {
        // Cards and slots both follow the order of Currency.All, so each card lands on the slot of
        // its own currency.
        Paid.Children.Add(Currency.All.Select(Card));
        Children.Add([new Row { Gap = Theme.Gap, Children = { Currency.All.Select(Slot) } }, Paid, Confetti]);
    }

    public Row Paid { get; } = new() { Gap = Theme.Gap, Active = false };

    public Confetti Confetti { get; } = new();

    public Label this[Currency currency] => amounts[currency];

    private static Panel Slot(Currency currency) => new()
    {
        Style = PanelStyle.Well,
        Children =
        {
            Icon(currency),
            new Label("?") { At = Place.BottomBand(60, 26), FontSize = Theme.Text.Large, Colour = Theme.Mist },
        },
    };

    private static Picture Icon(Currency currency) => new(currency.Icon) { At = Place.Top(120, 120, y: 24) };

    /// <summary>
    /// Each label belongs to one card, so this is called once for each currency; the slots have a
    /// fixed "?" of their own instead.
    /// </summary>
    private Panel Card(Currency currency) => new()
    {
        Colour = Theme.Purple,
        Glow = Theme.Cream.WithAlpha(110),
        Rim = Theme.Gold,
        Children = { Icon(currency), amounts[currency] },
    };
}
