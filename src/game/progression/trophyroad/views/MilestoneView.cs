/*
 * Lays out one cell of the trophy road. The constructor assembles the parts once, and MoveTo
 * arranges them for a row: it picks the big or the small slot, sets it at the row's ground height
 * and spans a rope bridge to each neighbour. Ground heights follow from the row number and slot
 * widths from the milestone list, so two adjacent cells work out the same bridge without sharing
 * state.
 */
namespace Zorblers.Game.Progression;

/// <summary>One milestone: its island, the bridges to its neighbours, and its stretch of the line beneath.</summary>
public sealed class MilestoneView : Node
{
    public const float Width = 440;

    private const float TrackLevel = 790;

    /// <summary>
    /// Eight heights run against seven props, so the pattern of the two tables together repeats
    /// only after 56 rows.
    /// </summary>
    private static readonly float[] Grounds = [380, 345, 385, 340, 300, 350, 395, 350];
    private static readonly string?[] Props = [null, "scenery/tree", null, "scenery/lamp", "scenery/pine", null, "scenery/signpost"];

    private readonly RopeBridge backward = new();
    private readonly RopeBridge onward = new();
    private readonly Node tether = new Box(SKColors.White.WithAlpha(50)) { Radius = 3 };
    private readonly Picture boost = new() { At = Place.Centre(50, 50) };

    public MilestoneView()
    {
        // The badge hangs on the small slot's name plate, so a milestone on the big slot has no
        // place for it.
        bust = new Row { Gap = 6, Children = { boost, boosttext } };
        smallButton.Tag.Children.Add(bust);
        Balloon = new()
        {
            At = Place.Top(150, 270, -Width / 2, 14),
            Motion = Motions.Float,
            Children = { new Picture("scenery/balloon") { At = Place.Top(150, 158) }, leagueIcon },
        };
        Children.Add(new Node
        {
            At = Place.MiddleBand(944, 62),
            Children = { tether, deviner, Home, smallButton, bigButton, backward, onward, Balloon, Track, Burst },
        });
    }

    public RewardSlot smallButton { get; } = new("trophy_item_platf_chest", 320, 216) { Name = "SmallButton" };

    public RewardSlot bigButton { get; } = new("zorbler_platform", 390, 290) { Name = "BigButton" };

    /// <summary>The slot that the milestone uses.</summary>
    public RewardSlot Slot => bigButton.Active ? bigButton : smallButton;

    /// <summary>The island from which the road sets out.</summary>
    public Picture Home { get; } = new("scenery/isle_2") { At = Place.Top(520, 533, -104, 52) };

    /// <summary>The badge of a currency reward.</summary>
    public Node bust { get; }

    public Label boosttext { get; } = new() { At = Place.LeftBand(80), FontSize = 36, Colour = Theme.Cream, Hugs = true };

    /// <summary>The wisp of cloud that parts the island from the one before.</summary>
    public Picture deviner { get; } = new("scenery/cloud_2") { Tint = SKColors.White.WithAlpha(44) };

    /// <summary>Carries the badge of a league step.</summary>
    public Node Balloon { get; }

    public Picture leagueIcon { get; } = new() { At = Place.Bottom(136, 136) };

    public MilestoneTrack Track { get; } = new() { At = Place.TopBand(0, TrackLevel) };

    public CurrencyBurst Burst { get; } = new();

    /// <summary>Builds the landscape of a row.</summary>
    public void MoveTo(int row, IReadOnlyList<TrophyItem> milestones)
    {
        // Gives a bridge end in this cell's coordinates, counted from its middle; side is -1 for
        // left and 1 for right. With small slots, whose reach is 128, the bridge to the row before
        // runs from x = -128 to -440 + 128 = -312. The neighbour's slot is stood in for by this
        // cell's own of the same size, since Reach depends on the width alone.
        Vector2 Mooring(int at, int side) => new(((at - row) * Width) + (side * SlotOf(at).Reach), GroundOf(at));
        RewardSlot SlotOf(int at) => milestones[at].big ? bigButton : smallButton;

        var (slot, ground) = (SlotOf(row), GroundOf(row));
        slot.Stop();
        slot.StandAt(ground);
        slot.Prop.Path = milestones[row].big ? null : Props[row % Props.Length];
        tether.At = Place.Top(6, TrackLevel - ground - 250, y: ground + 170);
        deviner.At = Place.Top(130, 60, -Width / 2, ground + 50);
        Burst.At = Place.Top(60, 60, y: ground - 130);
        Burst.Clear();
        (tether.Active, deviner.Active) = (row > 0, row != 1);
        (backward.Active, onward.Active) = (row > 0, row + 1 < milestones.Count);
        // The first row has no milestone before it, and Mooring would index the list at -1.
        if (backward.Active)
        {
            backward.Span(near: Mooring(row, -1), far: Mooring(row - 1, 1));
        }

        // The last row likewise has no milestone after it to look up.
        if (onward.Active)
        {
            onward.Span(near: Mooring(row, 1), far: Mooring(row + 1, -1));
        }
    }

    public void ShowBoost(string icon, string amount)
    {
        (bust.Active, boost.Path) = (true, icon);
        (boosttext.Text, boosttext.Active) = (amount, amount != "");
        // 140 holds the 50 wide icon, the gap of 6 and the 80 wide amount; without an amount the
        // badge shrinks to the icon.
        bust.At = Place.LeftBand(boosttext.Active ? 140 : 50);
    }

    /// <summary>
    /// Row 9 takes entry 1, which is 345. The row must not be negative, because the remainder would
    /// be negative too.
    /// </summary>
    private static float GroundOf(int row) => Grounds[row % Grounds.Length];
}
