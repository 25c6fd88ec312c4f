/*
 * Draws a ticket picture as the button's face and lays an optional icon and the caption in a row
 * on it; the owner sets the caption's text and the press handler.
 */
namespace Zorblers.Game.Progression;

/// <summary>A button in the shape of a ticket. Give it a place 60 wide by 17 high.</summary>
public sealed class TicketButton : Button
{
    public const string Gold = "ZorblPass/zorblPassActivation_0";
    public const string Pink = "ZorblPass/zorblPassActivation_1";

    public TicketButton(string ticket, string? icon = null)
    {
        Face = new(ticket)
        {
            Children =
            {
                new Row
                {
                    // The row's middle lies at (0.14 + 0.78) / 2 = 0.46 of the height, a little
                    // above the ticket's own.
                    At = Place.Share(0.12f, 0.14f, 0.88f, 0.78f),
                    Gap = 12,
                    Children = { icon is null ? null : new Picture(icon) { At = Place.LeftBand(68) }, Caption },
                },
            },
        };
        Caption.At = Place.LeftBand(280);
        Children.Add(Face);
    }

    public Picture Face { get; }

    public Label Caption { get; } = new() { FontSize = Theme.Text.Heading, Hugs = true };
}
