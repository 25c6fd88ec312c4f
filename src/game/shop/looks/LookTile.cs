namespace Zorblers.Game.Shop;

/// <summary>The card of one look, on sale or bought.</summary>
public sealed class LookTile : Button
{
    private const string OnSale = "shin_background";
    private const string Owned = "done_fone";

    private readonly StandingFigure figure = new() { At = Place.Top(344, 344, y: 14), Entrance = Motions.Pop };

    public LookTile()
    {
        Face = new()
        {
            Children =
            {
                Back,
                figure,
                Title,
                new Panel { At = Place.Bottom(290, 68, y: 28), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { Price, Bought } },
                Check,
            },
        };
        Children.Add(Face);
    }

    /// <summary>Everything that is seen, for a motion that leaves the tile's entrance alone.</summary>
    public Node Face { get; }

    public Picture Back { get; } = new(OnSale) { Fit = Fit.Stretch, Preload = [OnSale, Owned] };

    public Picture Look => figure.Picture;

    public Label Title { get; } = new() { At = Place.BottomBand(80, 104).Inset(22, 0), Lines = 2 };

    public Amount Price { get; } = new(Currency.Gems.Icon) { At = Place.Fill.Inset(20, 7) };

    public Label Bought { get; } = new() { At = Place.Fill.Inset(22, 4) };

    /// <summary>The sign that the look is owned.</summary>
    public Panel Check { get; } = new()
    {
        At = Place.TopRight(76, 76, 18, 18),
        Style = PanelStyle.Flat,
        Colour = SKColors.White,
        Radius = Theme.Pill,
        Entrance = Motions.Pop,
        Active = false,
        Children = { new Picture("icons/check") { At = Place.Fill.Inset(9) } },
    };

    public void Show(string picture, string title, int price)
    {
        if (picture != Look.Path)
        {
            figure.Play(Motions.Pop);
        }

        (Look.Path, Title.Text, Price.Label.Text) = (picture, title, price.ToText());
    }

    public void ShowOwned(bool owned, InterfaceTexts texts)
    {
        Check.Active = owned;
        Price.Opacity = owned ? 0 : 1;
        Bought.Text = owned ? texts.Upper(TextKeys.Bought) : "";
        Back.Path = owned ? Owned : OnSale;
    }
}
