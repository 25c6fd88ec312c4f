namespace Zorblers.Game.Loot;

/// <summary>The main menu's gift of the day: on offer, or under a veil with the time until it is.</summary>
internal sealed class DailyGiftWidget : PanelButton
{
    private static readonly Motion Collected = new Motion().Y(0).To(-170, 1.1f).Scale(0.5f).To(1, 0.25f, Ease.Back).Opacity(1).Wait(0.8f).To(0, 0.3f);

    private readonly Picture backdrop = new();
    private readonly Picture item = new() { At = Place.Top(104, 104, y: 4) };
    private readonly Label amount = new() { At = Place.BottomBand(40, 4), Colour = Theme.Cream };
    private readonly Label giftName = new() { At = Line(36, -12), FontSize = 24, Align = Align.Start };
    private readonly Box veil = new(Theme.Veil.WithAlpha(130)) { At = Place.Fill.Inset(2), Radius = 9 };
    private readonly Panel badge = new() { At = Place.Fill.Inset(14, 0), Style = PanelStyle.Flat, Colour = Theme.Green, Radius = Theme.Pill };
    private readonly Label state = new() { At = Place.Fill.Inset(18, 2), FontSize = 22 };
    private readonly Amount collected = new() { At = Place.Left(260, 64, -20), Opacity = 0 };
    private readonly Particles pieces = new(Currency.Coins.Icon) { At = Place.Left(60, 40, 52), Burst = 16, Speed = 1300, Direction = 20, Spread = 70, Gravity = 1300 };

    public DailyGiftWidget()
        : base(Theme.Pink)
    {
        Name = "dailyGift";
        Children.Add(
        [
            new Node
            {
                At = Place.Left(132, 132, 14, -3),
                Children = { backdrop, item, amount, veil, new Node { At = Place.Top(156, 34, y: -20), Rotation = -5, Children = { badge, state } } },
            },
            new Label { At = Line(42, -50), Align = Align.Start }.Showing(TextKeys.DailyFreebie),
            giftName,
            new Label { At = Line(54, 34), FontSize = 44, Align = Align.Start, Colour = Theme.Cream }.As(out var countdown),
            pieces,
            collected,
        ]);
        Scripts.Add(new dailyfreebie { view = this, countdown = countdown });
    }

    public void ShowGift(DailyGift gift, string name) => (backdrop.Path, item.Path, amount.Text, giftName.Text) = (gift.Backdrop, gift.Picture, gift.Amount.ToText(), name);

    public void ShowState(bool claimable, string text)
    {
        (veil.Active, badge.Active, state.Text, Enabled) = (!claimable, claimable, text, claimable);
        (Colour, item.Motion) = claimable ? (Theme.Pink, Motions.Pulse) : (Theme.Pink.Towards(Theme.Indigo, 0.55f), null);
    }

    public void ShowCollected(DailyGift gift)
    {
        (collected.Icon.Path, collected.Label.Text, pieces.Path) = (gift.Currency.Icon, $"+{gift.Amount}", gift.Currency.Icon);
        collected.Play(Collected);
        pieces.Play();
    }

    private static Place Line(float height, float y) => Place.MiddleBand(height, y).Inset(162, 0, 16, 0);
}
