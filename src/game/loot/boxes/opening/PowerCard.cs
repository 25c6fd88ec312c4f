/*
 * Presents the power points won for a character as a card with a progress bar below it. Show turns
 * the node on, fills in the texts and pictures, starts the motions and hands the record to
 * PowerProgress, which moves the bar frame by frame. The points must be credited before Show is
 * called, because the bar's start is found by subtracting them from the record's count. The node
 * stays on until its owner turns it off.
 */
namespace Zorblers.Game.Loot;

/// <summary>The card of a character that has won power points, above the bar to its next level.</summary>
public sealed class PowerCard : Node
{
    /// <summary>
    /// The turn takes longest, 0.26 + 0.2 = 0.46 s, and the floating follows the whole entrance.
    /// </summary>
    private static readonly Motion BoxOpenCardAnim = new Motion()
        .Y(620).To(0, 0.32f, Ease.Back)
        .ScaleX(0).To(1, 0.36f, Ease.Back)
        .ScaleY(0.4f).To(1, 0.28f)
        .Rotation(-28).To(4, 0.26f).To(0, 0.2f, Ease.InOut)
        .Then(Motions.Float);

    /// <summary>
    /// Growth and fade both end at 0.6 s, so the glow is gone when it stops growing.
    /// </summary>
    private static readonly Motion SmokeAnimatio = new Motion().Scale(0.3f).To(1.7f, 0.6f).Opacity(1).Wait(0.1f).To(0, 0.5f);

    private readonly Picture smoke = new("fx/glow") { At = Place.Centre(1000, 1000, y: -90), Detail = 0.25f };
    private readonly Picture icon = new() { At = Place.Top(400, 400, y: 46) };
    private readonly Amount amount = new(Currency.PowerPoints.Icon) { At = Place.BottomBand(120, 34).Inset(24, 0) };
    private readonly Panel card;
    private readonly Node progress;

    public PowerCard()
    {
        // Hidden until the first Show, as there is no record to draw yet.
        Active = false;
        card = new()
        {
            At = Place.Centre(500, 700, y: -110),
            Radius = Theme.LargeRadius,
            Rim = SKColors.White.WithAlpha(150),
            Glow = SKColors.White.WithAlpha(130),
            Children = { icon, Title, amount },
        };
        // Kept apart from the card, so that the bar only fades in and does not spin or stretch
        // with the deal.
        progress = new()
        {
            At = Place.Centre(760, 84, y: 340),
            Children =
            {
                new Bar(default) { At = Place.Fill.Inset(40, 0, 0, 0), Label = { FontSize = Theme.Text.Heading } }.As(out var bar),
                new Picture(Currency.PowerPoints.Icon) { At = Place.Left(124, 124, -24) },
                new Panel
                {
                    At = Place.TopRight(340, 72, -270, -56),
                    Colour = Theme.Green,
                    Rotation = -6,
                    Entrance = Motions.Pop.Then(Motions.Pulse),
                    Children = { new Label { At = Place.Fill.Inset(20, 4, 20, 12), FontSize = Theme.Text.Large }.ShowingUpper(TextKeys.Upgrade) },
                }.As(out var upgrade),
            },
        };
        Children.Add([smoke, card, progress]);
        // The bar and the upgrade sign are caught by the As calls while the tree is built, so the
        // script can only be made after it.
        Scripts.Add(Progress = new() { bar = bar, upgrade = upgrade });
    }

    public Label Title { get; } = new() { At = Place.TopBand(84, 454).Inset(28, 0), FontSize = Theme.Text.Title };

    public PowerProgress Progress { get; }

    /// <summary>Deals the card of a record that already holds the points won.</summary>
    public void Show(ZorblerObject record, int won)
    {
        (Active, icon.Path, Title.Text, amount.Label.Text) = (true, record.icon, record.name, $"+{won}");
        card.Colour = RarityColours.Of(record.rare).Panel;
        card.Play(BoxOpenCardAnim);
        smoke.Play(SmokeAnimatio);
        progress.Play(Motions.FadeIn);
        // With a count of 30, of which 20 were just won, and 50 needed for the level, the bar runs
        // from (30 - 20) / 50 = 0.2 to 30 / 50 = 0.6 and reads 30/50.
        Progress.Begin(record, won);
    }
}
