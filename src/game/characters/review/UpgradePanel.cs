namespace Zorblers.Game.Characters;

/// <summary>The way to the next level; in its place the price of a character that is not owned, or a crown at the highest level.</summary>
public sealed class UpgradePanel : Panel
{
    private static readonly Place Above = Place.TopBand(72, 14).Inset(20, 0);
    private static readonly Place Below = Place.BottomBand(108, 28).Inset(16, 0);

    public UpgradePanel()
    {
        Colour = Theme.Indigo;
        Unlocked.Children.Add([Progress, Upgrade]);
        BuyContainer.Children.Add([new Row { At = Above, Gap = 12, Children = { Locker, NameText } }, Buy]);
        Highest.Children.Add(
        [
            new Picture("fx/glow") { At = Place.Left(240, 240, -10, -6), Tint = Theme.Cream.WithAlpha(160) },
            new Picture("icons/crown") { At = Place.Left(150, 150, 35, -6), Motion = Motions.Pulse },
            new Label { At = Place.Fill.Inset(204, 24, 24, 34), FontSize = Theme.Text.Heading, Colour = Theme.Cream, Lines = 2 }.ShowingUpper(TextKeys.MaxLevel),
        ]);
        Children.Add([Unlocked, BuyContainer, Highest]);
    }

    /// <summary>The progress and the upgrade button.</summary>
    public Node Unlocked { get; } = new();

    public PowerBar Progress { get; } = new(48) { At = Above };

    public PriceButton Upgrade { get; } = new(Theme.Green, Currency.Coins) { Name = "upgrade", At = Below };

    public Node BuyContainer { get; } = new();

    public Picture Locker { get; } = new("icons/lock") { At = Place.Centre(64, 64) };

    /// <summary>Who is for sale.</summary>
    public Label NameText { get; } = new() { At = Place.LeftBand(400), FontSize = Theme.Text.Large, Hugs = true };

    public PriceButton Buy { get; } = new(Theme.Gold, Currency.Gems) { Name = "buy", At = Below };

    public Node Highest { get; } = new() { Active = false, Entrance = Motions.Pop };
}
