/*
 * Lays out one row of a ranking and fills it from a model. The constructor places the parts once;
 * RankingList then calls Show whenever the recycling list gives this view a row, and sets the
 * view's motion afterwards. A view can have held another row before, so Show must set whatever
 * differs between rows.
 */
namespace Zorblers.Game.App;

/// <summary>The view of one row of a ranking.</summary>
public class LeaderViewHolder : Node
{
    /// <summary>The width at the row's left that holds the position.</summary>
    internal const float PositionWidth = 112;

    private const int Medals = 3;

    private static readonly SKColor OwnPosition = new(255, 198, 85);

    /// <summary>
    /// Measured from the right, the medal covers 290 to 374, clear of the trophy, which ends at
    /// 278, and of the names, which stop at 390.
    /// </summary>
    private readonly Picture medal = new() { At = Place.Right(84, 84, 290, -5) };

    public LeaderViewHolder()
    {
        // The trophy comes after the count's panel because it overlaps the panel's left end; the
        // inset of 56 in Count keeps the digits off it.
        Panel.Children.Add(
        [
            Position,
            IconBack,
            NickName,
            HashCode,
            medal,
            new Panel { At = Place.Right(230, 60, 26, -5), Style = PanelStyle.Well, Radius = Theme.Pill, Children = { Count } },
            new Picture("icons/trophy") { At = Place.Right(72, 72, 206, -5) },
        ]);
        Children.Add(Panel);
    }

    /// <summary>The row's background.</summary>
    public Panel Panel { get; } = new();

    public Label Position { get; } = new() { At = Place.LeftBand(PositionWidth).Inset(14, 0, 8, 10), FontSize = Theme.Text.Heading };

    /// <summary>The player's icon.</summary>
    public Picture IconBack { get; } = new() { At = Place.Left(88, 88, PositionWidth, -4) };

    public Label NickName { get; } = new() { At = Place.MiddleBand(52, -20).Inset(220, 0, 390, 0), FontSize = Theme.Text.Large, Align = Align.Start, Ellipsis = true };

    /// <summary>The player's number.</summary>
    public Label HashCode { get; } = new() { At = Place.MiddleBand(34, 21).Inset(220, 0, 390, 0), FontSize = Theme.Text.Small, Align = Align.Start };

    /// <summary>The player's trophies.</summary>
    public Label Count { get; } = new() { At = Place.Fill.Inset(56, 4, 24, 4), FontSize = Theme.Text.Large, Align = Align.End };

    /// <summary>
    /// The index counts from 0 and gives the position shown, so the rows must come already ranked.
    /// </summary>
    public void Show(LeaderModel row, int index)
    {
        IconBack.Path = row.Item.IconIn(Stage.Pictures);
        NickName.Text = row.Item.ShownName;
        HashCode.Text = $"#{row.Item.hash_munber.ToText()}";
        Count.Text = row.Item.count.ToText();
        Position.Text = (index + 1).ToText();
        // Indexes 0 to 2 give medal_1 to medal_3; later rows need the null, or a reused view would
        // keep its old medal.
        medal.Path = index < Medals ? $"icons/medal_{index + 1}" : null;
        (Panel.Colour, Panel.Rim, Position.Colour, HashCode.Colour, Count.Colour) = row.IsOwn
            ? (Theme.Teal, OwnPosition, OwnPosition, SKColors.White, SKColors.White)
            : (Theme.Blue, default, SKColors.White, Theme.Mist, Theme.Cream);
    }
}
