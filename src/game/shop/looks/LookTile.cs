/*
 * Draws one look with its title and either its price or the word for bought. Show sets the look
 * and the price, ShowOwned the ownership marks, and neither calls the other, so a caller that
 * changes the look must also refresh the ownership. The tile keeps no record of its own:
 * LookSeller reads the picture, title, price and ownership back from it when it opens the buy
 * window.
 */
namespace Zorblers.Game.Shop;

/// <summary>The card of one look, on sale or bought.</summary>
public sealed class LookTile : Button
{
    private const string OnSale = "shin_background";
    private const string Owned = "done_fone";

    private readonly StandingFigure figure = new() { At = Place.Top(344, 344, y: 14), Entrance = Motions.Pop };

    public LookTile()
    {
        // Built in the constructor because a property initialiser cannot refer to the other
        // instance members that go inside.
        Face = new()
        {
            Children =
            {
                back,
                figure,
                Title,
                new Panel { At = Place.Bottom(290, 68, y: 28), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { notbuyed, buyed } },
                done,
            },
        };
        Children.Add(Face);
    }

    /// <summary>Everything that is seen, for a motion that leaves the tile's entrance alone.</summary>
    public Node Face { get; }

    public Picture back { get; } = new(OnSale) { Fit = Fit.Stretch, Preload = [OnSale, Owned] };

    public Picture skin => figure.Picture;

    public Label Title { get; } = new() { At = Place.BottomBand(80, 104).Inset(22, 0), Lines = 2 };

    /// <summary>The price.</summary>
    public PriceTag notbuyed { get; } = new() { At = Place.Fill.Inset(20, 7) };

    /// <summary>The word that takes the price's place.</summary>
    public Label buyed { get; } = new() { At = Place.Fill.Inset(22, 4) };

    /// <summary>The sign that the look is owned.</summary>
    public Panel done { get; } = new()
    {
        At = Place.TopRight(76, 76, 18, 18),
        Style = PanelStyle.Flat,
        Colour = SKColors.White,
        Radius = Theme.Pill,
        Entrance = Motions.Pop,
        Active = false,
        Children = { new Picture("icons/check") { At = Place.Fill.Inset(9) } },
    };

    /// <summary>
    /// Tells what the tile shows, not what the record says; ShopSkinInit.Update compares the two
    /// and calls ShowOwned when they differ.
    /// </summary>
    public bool IsOwned => done.Active;

    public void Show(string picture, string title, int price, InterfaceTexts texts)
    {
        // Must come before the path is replaced below, or the pop would not play for a new look.
        if (picture != skin.Path)
        {
            figure.Play(Motions.Pop);
        }

        (skin.Path, Title.Text) = (picture, title);
        notbuyed.Show(price, texts);
    }

    public void ShowOwned(bool owned, InterfaceTexts texts)
    {
        done.Active = owned;
        // The price and the word share one pill, so one is blanked whenever the other shows.
        notbuyed.Opacity = owned ? 0 : 1;
        buyed.Text = owned ? texts.Upper(TextKeys.Bought) : "";
        back.Path = owned ? Owned : OnSale;
    }
}
