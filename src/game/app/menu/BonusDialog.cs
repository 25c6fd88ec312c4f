/*
 * Shows a prize picture and its amount above a question with a No and a Yes button. The
 * constructor lays the parts out once, and each Offer fills in picture and amount before it sets
 * Active. Offer leaves the question and the buttons as they are.
 */
namespace Zorblers.Game.App;

/// <summary>Offers a little currency for watching an advertisement.</summary>
public sealed class BonusDialog : Dialog
{
    /// <summary>
    /// The offset of -110 matches that of the rays in the constructor, which keeps both on one
    /// centre.
    /// </summary>
    private readonly Picture prize = new() { At = Place.Centre(270, 270, -110), Motion = Motions.Float };
    private readonly Label amount = new() { At = Place.Centre(240, 120, 160), FontSize = Theme.Text.Hero, Colour = Theme.Cream, Align = Align.Start };

    public BonusDialog()
        : base(920, 720)
    {
        Title.Scripts.Add(new Capitals());
        Body.Children.Add(
        [
            new Node { At = Place.TopBand(310), Children = { new Rays { At = Place.Centre(440, 440, -110) }, prize, amount } },
            Question,
            new Row { At = Place.BottomBand(112), Gap = 28, Children = { No, Yes } },
        ]);
    }

    public Label Question { get; } = new() { At = Place.BottomBand(120, 144), FontSize = Theme.Text.Large, Lines = 2 };

    public TextButton Yes { get; } = new(Theme.Green, "icons/video") { Name = "yes", Weight = 1.4f };

    public TextButton No { get; } = new(Theme.Red) { Name = "no" };

    /// <summary>Opens the dialog on a prize.</summary>
    public void Offer(string picture, int count) => (prize.Path, amount.Text, Active) = (picture, "+" + count.ToText(), true);
}
