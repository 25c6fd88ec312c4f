/*
 * Lays out two columns of exchange cards, one selling gems for coins and one selling coins for
 * gems. Each card shows a Pack and carries a ShopGiveResource built from the same Pack, so the
 * price and amount on display are the ones that the click uses.
 */
namespace Zorblers.Game.Shop;

/// <summary>Gems for coins and coins for gems. A gem costs 12 coins at best and fetches 10 at best, so no round trip gains.</summary>
internal sealed class ExchangeStall : Stall
{
    /// <summary>
    /// Each entry holds picture, amount received and cost. The rates are 300/20 = 15, 840/60 = 14
    /// and 2400/200 = 12 coins a gem; the lowest must stay above the best rate in CoinPacks.
    /// </summary>
    private static readonly Pack[] GemPacks = [new("gem_pack0", 20, 300), new("gem_pack2", 60, 840), new("gem_pack4", 200, 2400)];
    /// <summary>
    /// Here a gem fetches 160/20 = 8, 540/60 = 9 or 1500/150 = 10 coins. So 200 gems bought for
    /// 2400 coins bring back 2000 at the very most.
    /// </summary>
    private static readonly Pack[] CoinPacks = [new("coin_pack", 160, 20), new("coin_pack2", 540, 60), new("coin_pack3", 1500, 150)];

    public ExchangeStall()
        : base(FullWidth, Theme.Green, "icons/exchange")
    {
        Title.ShowingUpper(ShopCaptions.Exchange);
        Wares.Children.Add([Packs(GemPacks, Currency.Coins, Theme.Teal), Packs(CoinPacks, Currency.Gems, Theme.Orange)]);
        Counter.Children.Add([Heading(Currency.Gems, GemCaption), Heading(Currency.Coins, CoinCaption)]);
    }

    public Label GemCaption { get; } = Caption();

    public Label CoinCaption { get; } = Caption();

    private static Label Caption() => new() { At = Place.LeftBand(500), FontSize = Theme.Text.Large, Hugs = true };

    private static Row Heading(Currency currency, Label caption) => new() { Gap = 14, Children = { new Picture(currency.Icon) { At = Place.Centre(64, 64) }, caption } };

    private static Column Packs(Pack[] packs, Currency paid, SKColor colour) => new()
    {
        Gap = Theme.Gap,
        Children = { packs.Select((pack, index) => Card(pack, paid, colour, index)) },
    };

    /// <summary>
    /// The currency paid picks the price icon, and its key tells ShopGiveResource what to take; the
    /// script pays out the other one.
    /// </summary>
    private static PanelButton Card(Pack pack, Currency paid, SKColor colour, int index) => new PanelButton(colour)
    {
        Name = pack.Picture,
        Entrance = Arrival(index),
        Children =
        {
            new Picture("fx/glow") { At = Place.Left(200, 150, 4, -4), Fit = Fit.Stretch, Detail = 0.5f, Tint = Theme.Cream },
            new Picture(pack.Picture) { At = Place.Left(148, 148, 24, -6) }.As(out var picture),
            new Label($"+{pack.Amount.ToText()}") { At = Place.Left(190, 90, 184, -5), FontSize = Theme.Text.Title },
            new Panel
            {
                At = Place.Right(204, 76, 18, -5),
                Style = PanelStyle.Well,
                Radius = Theme.Pill,
                Children = { new Amount(paid, pack.Cost) { At = Place.Fill.Inset(14) } },
            },
        },
    }.With(new ShopGiveResource { givevalute = paid.Key, cost = pack.Cost, givevalue = pack.Amount }, new Click { button = picture });

    private sealed record Pack(string Picture, int Amount, int Cost);
}
