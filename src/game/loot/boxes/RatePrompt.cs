/*
 * Builds the dialog's stars, text and three buttons but decides nothing: whether it shows, and
 * what a press does, is set from outside through Active and the OnPress handlers.
 */
namespace Zorblers.Game.Loot;

/// <summary>Asks a player who has opened many boxes to rate the game.</summary>
internal sealed class RatePrompt : Dialog
{
    /// <summary>
    /// Property initialisers run before this body, so the label and buttons already exist when they
    /// are added.
    /// </summary>
    public RatePrompt()
        : base(1180, 640)
    {
        // The stars pop in one after another, at delays of 0.2, 0.28, 0.36, 0.44 and 0.52.
        var stars = Enumerable.Range(0, 5).Select(star => new Picture("icons/star") { At = Place.Centre(120, 120), Entrance = Motions.Pop.After(0.2f + (0.08f * star)) });
        Body.Children.Add(
        [
            new Row { At = Place.TopBand(120), Gap = Theme.Gap, Children = { stars } },
            Description,
            new Row { At = Place.BottomBand(112), Gap = Theme.Margin, Children = { never, later, ratenow } },
        ]);
    }

    public Label Description { get; } = new() { At = Place.Fill.Inset(20, 136, 20, 140), FontSize = Theme.Text.Large, Lines = 5 };

    public TextButton never { get; } = new(Theme.Red) { Name = "never" };

    public TextButton later { get; } = new(Theme.Blue) { Name = "later" };

    public TextButton ratenow { get; } = new(Theme.Green) { Name = "ratenow", Weight = 1.4f };
}
