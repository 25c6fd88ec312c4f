/*
 * Builds the nodes of one pass column once, ready to be refilled for whichever row the list puts
 * in it. The constructor lays out the track, dot, cards and skip button, then attaches a
 * ZorblPassCellView that holds the cell and the shared reveal view. That script fills the public
 * nodes and calls ShowPaid to divide the upper lane between the premium and plus rewards.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>One column of the seasonal pass: the paid rewards, the track and the free reward.</summary>
public sealed class SeasonCell : Node
{
    /// <summary>
    /// Distance from the column's top to the middle of the track; the scene gives the board the
    /// same value, so both stay in line.
    /// </summary>
    public const float TrackY = 556;

    private static readonly Place Alone = Place.Top(308, 352, y: 90);
    /// <summary>
    /// Plus ends at 16 + 256 = 272 and premium starts at 290, so the two cards do not overlap when
    /// they share the lane.
    /// </summary>
    private static readonly Place PlusBeside = Place.TopRight(224, 256, 14, 16);
    private static readonly Place PremiumBeside = Place.TopLeft(175, 200, 22, 290);

    private readonly Node plusSlot;

    public SeasonCell(RevealView reveal)
    {
        var line = Place.TopBand(TierLine.Thickness, TrackY - (TierLine.Thickness / 2));
        // Rays, card and logo share one parent so that ShowPaid can move or hide them together.
        plusSlot = new() { Children = { Shiner, Plus, Logo } };
        Children.Add(
        [
            Spotlight,
            new Row { At = line, Children = { FirstHalf, new Node { Children = { SecondHalf } } } },
            plusSlot,
            Premium,
            Free,
            lastItem,
            dot,
            activateForGames,
        ]);
        Free.At = Place.Top(256, 256, y: TrackY + 58);
        Scripts.Add(View = new() { cell = this, reveal = reveal });
    }

    public ZorblPassCellView View { get; }

    public RewardCard Free { get; } = RewardCard.Free();

    public RewardCard Premium { get; } = Tall("premium");

    public RewardCard Plus { get; } = new("ZorblPass/newZorblPass_big_plus", "ZorblPass/newZorblPass_big_plus") { Name = "plus" };

    /// <summary>The drop that an overflow star pays.</summary>
    public RewardCard lastItem { get; } = Tall("end");

    public Rays Shiner { get; } = new() { At = Place.Centre(480, 480), Tint = new(255, 209, 243, 110) };

    public Picture Logo { get; } = new(ZorblPassActivation.PlusLogo) { At = Place.Spot(88, 88, 0, 0.46f) };

    public TierLine FirstHalf { get; } = new();

    public TierLine SecondHalf { get; } = new();

    public TierDot dot { get; } = new() { At = Place.Top(TierDot.Side, TierDot.Side, y: TrackY - (TierDot.Side / 2)) };

    /// <summary>The tier skip.</summary>
    public SkipButton activateForGames { get; } = new() { At = Place.TopRight(118, 100, 6, TrackY - 52) };

    public Box Spotlight { get; } = PassBoard.Spotlight(Place.Fill.Inset(4, 0));

    /// <summary>Shows the paid rewards that the row has left: one alone fills the lane, two share it.</summary>
    public void ShowPaid(bool premium, bool plus)
    {
        (Premium.Active, plusSlot.Active) = (premium, plus);
        (Premium.At, plusSlot.At) = premium && plus ? (PremiumBeside, PlusBeside) : (Alone, Alone);
    }

    private static RewardCard Tall(string name) => new("ZorblPass/newZorblPass_big_locked", "ZorblPass/newZorblPass_big_unlocked") { Name = name, At = Alone };
}
