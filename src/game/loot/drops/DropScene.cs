/*
 * Builds the node tree of a drop and gives its script two ways to change it. The script calls
 * ShowRarity when the ladder starts and again after a tap that raised the rarity, then ShowPayout
 * when a currency is paid. A direct grant goes straight to ShowPayout, while a won character is
 * shown through Reveal instead.
 */
namespace Zorblers.Game.Loot;

/// <summary>Lays out the drop scene: the quarn first, then whatever was in it.</summary>
internal sealed class DropScene : Node
{
    private static readonly Motion CoinsAnimation = new Motion()
        .Y(-520).To(0, 0.2f, Ease.In).Wait(0.06f).To(-56, 0.14f).To(0, 0.13f, Ease.In)
        .ScaleX(0.7f).To(0.85f, 0.19f).To(1.22f, 0.06f).To(0.96f, 0.14f).To(1, 0.14f).To(1.06f, 0.05f).To(1, 0.15f)
        .ScaleY(0.9f).To(1.15f, 0.19f).To(0.74f, 0.06f).To(1.06f, 0.14f).To(1, 0.14f).To(0.94f, 0.05f).To(1, 0.15f);

    private static readonly Motion NewItemDropAnimation = new Motion().Scale(0.1f).To(1, 0.45f, Ease.Back).Rotation(-200).To(0, 0.55f, Ease.Back);

    private readonly Flourish flourish = new();
    private readonly Flash flash = new();
    private readonly PrizeView prize = new();
    private readonly WalletPill total = new(Currency.PowerPoints) { At = Place.TopRight(300, 72, 40, 36), Entrance = Motions.FromRight.After(0.3f), Active = false };

    private DropScene()
    {
        var shown = new Node { Children = { Backdrop, flourish, Quarn, prize, total, flash, MainButton } };
        // Reveal is a sibling of the other views and not one of them, because it covers the node
        // that holds them.
        Children.Add([shown, Reveal = new() { Covers = [shown] }]);
        Scripts.Add(new QuarnDropController { view = this });
    }

    public LitBackdrop Backdrop { get; } = new() { Focus = { Offset = new(0, QuarnView.CentreY) } };

    public QuarnView Quarn { get; } = new();

    public MainButton MainButton { get; } = new();

    public RevealView Reveal { get; }

    public static Node Build() => new DropScene();

    /// <param name="raised">Whether a tap has just won this rarity.</param>
    public void ShowRarity(string rarity, string name, QuarnLook look, bool raised)
    {
        // Names the backdrop of the next rung ahead of time, so that a winning tap has its picture
        // at hand.
        Backdrop.Preload = [DropLightings.Back(DropOdds.Next(rarity).ToString())];
        Backdrop.Show(look.Lighting);
        Quarn.ShowRarity(rarity, name, look);
        if (raised)
        {
            flourish.Burst(look.Shiner);
            flash.Fire();
        }
    }

    public void ShowPayout(Currency currency, int amount, string picture, string name, Lighting lighting)
    {
        var isPower = currency == Currency.PowerPoints;
        // The quarn becomes active only through its Show, which a direct grant skips, so such a
        // grant appears without the burst and the flash.
        if (Quarn.Active)
        {
            Quarn.Burst();
            flash.Fire();
        }

        (MainButton.Hints, total.Active) = (true, isPower);
        Backdrop.Show(lighting);
        prize.Show(picture, name, $"+{amount}", isPower ? NewItemDropAnimation : CoinsAnimation);
        flourish.Burst(Theme.Cream, currency.Icon);
    }
}
