namespace Zorblers.Game.Loot;

/// <summary>Asks a player who has opened many boxes to rate the game.</summary>
internal sealed class RatePrompt : Node
{
    private readonly Dialog dialog = new(1180, 640);
    private readonly TextButton never = new(Theme.Red) { Name = "never" };
    private readonly TextButton later = new(Theme.Blue) { Name = "later" };
    private readonly TextButton ratenow = new(Theme.Green) { Name = "ratenow", Weight = 1.4f };

    public RatePrompt()
    {
        var stars = Enumerable.Range(0, 5).Select(star => new Picture("icons/star") { At = Place.Centre(120, 120), Entrance = Motions.Pop.After(0.2f + (0.08f * star)) });
        dialog.Body.Children.Add(
        [
            new Row { At = Place.TopBand(120), Gap = Theme.Gap, Children = { stars } },
            Description,
            new Row { At = Place.BottomBand(112), Gap = Theme.Margin, Children = { never, later, ratenow } },
        ]);
        Children.Add(dialog);
        Scripts.Add(new RateQuestion { rateApp = dialog, never = never, later = later, ratenow = ratenow });
    }

    public Label Title => dialog.Title;

    public Label Description { get; } = new() { At = Place.Fill.Inset(20, 136, 20, 140), FontSize = Theme.Text.Large, Lines = 5 };

    public Label NeverCaption => never.Caption;

    public Label LaterCaption => later.Caption;

    public Label RateNowCaption => ratenow.Caption;
}
