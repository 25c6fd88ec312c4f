/*
 * Shows looks as a horizontal row of recycled cards in a dialog whose starting width of 900 gives
 * way to one worked out from the card count when it is arranged.
 */
namespace Zorblers.Game.Characters;

/// <summary>A rail of cards with all the looks of the reviewed character, only as wide as they need.</summary>
public sealed class SkinSelector : Dialog
{
    private const float Height = 700;
    private const float Widest = 1800;
    private const float CardWidth = 370;
    private const float CardGap = 22;
    private const float Padding = 48;

    public SkinSelector()
        : base(900, Height)
    {
        Title.ShowingUpper(TextKeys.Skins);
        Body.Children.Add(List);
    }

    public RecyclingList<SkinViewHolder> List { get; } = new()
    {
        At = Place.Fill.Inset(-Padding + Theme.Outline, -10, -Padding + Theme.Outline, -30),
        Axis = Axis.Horizontal,
        CreateCell = () => new(),
        CellLength = CardWidth,
        Gap = CardGap,
        EndPadding = Padding - Theme.Outline,
        SidePadding = 36,
    };

    /// <summary>
    /// Three cards take 3 * 392 - 22 + 96 + 1 = 1251; five would take 2035, so the width stops at
    /// 1800.
    /// </summary>
    protected override void Arranged() =>
        Card.At = Place.Centre(Math.Min(Widest, (List.Count * (CardWidth + CardGap)) - CardGap + (2 * Padding) + 1), Height, y: 20);
}
