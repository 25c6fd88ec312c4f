using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>
/// One step of the older pass: the stretch of track from the previous row's dot, at the left edge, to this row's
/// rewards, which are centred on the right edge and so stand over and under the next cell's dot.
/// </summary>
public sealed class OlderCell : Node
{
    public const float Width = 330;
    public const float TrackY = PassBoard.LanesEnd / 2;

    private const float CardSide = 288;

    public OlderCell(RevealView reveal, TrophySaveRecycler saver)
    {
        smallItem.At = AtRow(CardSide, TrackY + 240);
        allItem.Children.Add([Spotlight, progressLine, Start, dot, seconddot, nextStep, bigItem, smallItem, endPanel]);
        Children.Add(allItem);
        Scripts.Add(Script = new() { view = this, reveal = reveal, saver = saver });
    }

    public Cell Script { get; }

    public Node allItem { get; } = new();

    public RewardCard smallItem { get; } = RewardCard.Free();

    public RewardCard bigItem { get; } = Paid("premium", AtRow(CardSide, TrackY - 240));

    public RewardCard endPanel { get; } = Paid("end", AtRow(340, TrackY).Inset(110, 0, -110, 0));

    public TierLine progressLine { get; } = new() { At = Place.TopBand(TierLine.Thickness, TrackY - (TierLine.Thickness / 2)).Inset(TierDot.Reach, 0) };

    /// <summary>Marks the beginning of the track, which has no number.</summary>
    public Picture Start { get; } = new("icons/token") { At = AtRow(TierDot.Side, TrackY) };

    public TierDot dot { get; } = new() { At = AtRow(TierDot.Side, TrackY).Inset(-Width, 0, Width, 0) };

    public TierDot seconddot { get; } = new() { At = AtRow(TierDot.Side, TrackY) };

    /// <summary>The tier skip.</summary>
    public SkipButton nextStep { get; } = new() { At = Place.Top(124, 100, y: TrackY - 52) };

    public Box Spotlight { get; } = PassBoard.Spotlight(Place.RightBand(Width, -Width / 2));

    private static Place AtRow(float side, float middleY) => Place.TopRight(side, side, -side / 2, middleY - (side / 2));

    private static RewardCard Paid(string name, Place place) => new("ZorblPass/zorblpassbuyedlocked", "ZorblPass/zorblpassbuyedunlocked") { Name = name, At = place };
}
