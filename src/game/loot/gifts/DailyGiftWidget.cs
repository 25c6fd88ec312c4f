/*
 * Lays out the tile of the daily gift and leaves all timing, drawing and paying to the
 * dailyfreebie script that it creates. The script fills it through ShowGift and ShowState, and
 * calls ShowCollected when a claim has been paid. The countdown label is handed straight to the
 * script, which writes its text without going through this class.
 */
namespace Zorblers.Game.Loot;

/// <summary>The main menu's gift of the day: on offer, or under a veil with the time until it is.</summary>
internal sealed class DailyGiftWidget : PanelButton
{
    /// <summary>
    /// The amount rises for 1.1 seconds, and its opacity holds for 0.8 and fades for 0.3, so both
    /// end together.
    /// </summary>
    private static readonly Motion Collected = new Motion().Y(0).To(-170, 1.1f).Scale(0.5f).To(1, 0.25f, Ease.Back).Opacity(1).Wait(0.8f).To(0, 0.3f);

    private readonly Picture backdrop = new();
    private readonly Picture item = new() { At = Place.Fill.Inset(-2) };
    private readonly Label amount = new() { At = Place.LeftBand(90), FontSize = 30, Colour = Theme.Cream, Hugs = true };
    private readonly Label giftName = new() { FontSize = 24, Align = Align.Start, Lines = 2 };
    private readonly Label state = new() { At = Place.BottomBand(40, 6).Inset(4, 0), FontSize = Theme.Text.Small };
    private readonly Box veil = new(Theme.Veil.WithAlpha(110)) { At = Place.Fill.Inset(2), Radius = 9 };
    private readonly GiftPill pill = new();
    /// <summary>
    /// Invisible until ShowCollected plays its motion, which ends at zero opacity again.
    /// </summary>
    private readonly Amount collected = new() { At = Place.Left(260, 64, -20), Opacity = 0 };
    private readonly Particles pieces = new(Currency.Coins.Icon) { At = Place.Left(60, 40, 52), Burst = 16, Speed = 1300, Direction = 20, Spread = 70, Gravity = 1300 };

    public DailyGiftWidget()
        : base(Theme.Purple)
    {
        Name = "dailyGift";
        veil.Children.Add(state);
        pill.Children.Add(GiftPill.Caption().As(out var countdown));
        Children.Add(
        [
            new Node { At = Place.Left(132, 132, 14, -3), Children = { backdrop, new Picture("fx/glow") { At = Place.Fill.Inset(-22), Tint = Theme.Cream }, item, veil } },
            new Label { At = GiftPill.Line(42, 10), Align = Align.Start }.Showing(TextKeys.DailyFreebie),
            new Row { At = GiftPill.Line(44, 50), Gap = 8, Children = { amount, giftName } },
            pill,
            pieces,
            collected,
        ]);
        Scripts.Add(new dailyfreebie { view = this, countdown = countdown });
    }

    public void ShowGift(DailyGift gift, string name) => (backdrop.Path, item.Path, amount.Text, giftName.Text) = (gift.Backdrop, gift.Picture, gift.Amount.ToText(), name);

    /// <summary>
    /// Enabled follows claimable, so a waiting tile lies under its veil and takes no press. The
    /// state text is written in both cases, but it sits inside the veil and is seen only while
    /// waiting.
    /// </summary>
    public void ShowState(bool claimable, string text)
    {
        pill.Show(claimable);
        (veil.Active, state.Text, Enabled) = (!claimable, text, claimable);
        (Colour, item.Motion) = claimable ? (Theme.Purple, Motions.Pulse) : (Theme.Indigo, null);
    }

    /// <summary>
    /// Takes the gift as an argument because the script draws the next one right after a claim, and
    /// the tile then already shows that one.
    /// </summary>
    public void ShowCollected(DailyGift gift)
    {
        (collected.Icon.Path, collected.Label.Text, pieces.Path) = (gift.Currency.Icon, $"+{gift.Amount}", gift.Currency.Icon);
        collected.Play(Collected);
        pieces.Play();
    }
}
