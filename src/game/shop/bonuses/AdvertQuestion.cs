/*
 * Lays out the confirmation dialog without wording or behaviour of its own. ShopVideoBonuses fills
 * in the texts when it starts, and sets what the buttons do anew whenever a tap on an offer opens
 * the dialog, so that they answer for that offer.
 */
namespace Zorblers.Game.Shop;

/// <summary>Asks whether the player wants to watch the advertisement of an offer.</summary>
internal sealed class AdvertQuestion : Dialog
{
    public AdvertQuestion()
        : base(1000, 640) => Body.Children.Add(
        [
            new Rays { At = Place.Top(420, 420, y: -100) },
            new Picture("icons/video") { At = Place.Top(200, 200, y: 14), Motion = Motions.Float },
            Question,
            new Row { At = Place.BottomBand(116), Gap = 32, Children = { No, Yes } },
        ]);

    public Label Question { get; } = new() { At = Place.BottomBand(130, 144), FontSize = Theme.Text.Large, Lines = 2 };

    public TextButton Yes { get; } = new(Theme.Green) { Name = "yes", Caption = { FontSize = Theme.Text.Heading } };

    public TextButton No { get; } = new(Theme.Red) { Name = "no", Caption = { FontSize = Theme.Text.Heading } };
}
