namespace Zorblers.Game.Progression;

/// <summary>What a paid track brings: its looks on the left, and on the right a pitch over the sums of its rewards.</summary>
internal sealed class PassOffer : Node
{
    private static readonly Place Alone = Place.Share(-0.02f, 0, 0.5f, 0.92f);
    private static readonly Place[] Pair = [Place.Share(0.15f, -0.06f, 0.49f, 0.54f), Place.Share(-0.02f, 0.34f, 0.33f, 0.96f)];

    /// <param name="figures">One or two whole figures.</param>
    /// <param name="sums">Up to four pictures with their amounts.</param>
    public PassOffer(IReadOnlyList<string> figures, IEnumerable<(string Picture, int Amount)> sums)
    {
        Children.Add(new Picture("fx/glow") { At = Place.Spot(520, 520, 0.24f, 0.52f), Tint = Theme.Cream.WithAlpha(130), Detail = 0.5f });
        Children.Add(figures.Zip(figures.Count == 1 ? [Alone] : Pair, (figure, place) => new StandingFigure(figure) { At = place }));
        Children.Add(new Column
        {
            At = Place.Share(0.52f, 0.02f, 0.99f, 0.88f),
            Gap = 14,
            Children = { Pitch, sums.Chunk(2).Select(pair => new Row { At = Place.TopBand(104), Gap = 14, Children = { pair.Select(Sum) } }) },
        });
    }

    public Label Pitch { get; } = new() { Lines = 3 };

    private static Panel Sum((string Picture, int Amount) sum) => new()
    {
        Style = PanelStyle.Well,
        Children =
        {
            new Picture(sum.Picture) { At = Place.Top(72, 72, y: -8) },
            new Label(sum.Amount.ToText()) { At = Place.BottomBand(42, 2).Inset(8, 0), Colour = Theme.Cream },
        },
    };
}
