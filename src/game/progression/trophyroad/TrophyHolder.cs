/*
 * Words its rewards with fixed strings and leaves the list when a box is given. OpenBox notes the
 * scroll bar's place before it requests the box, so that TrophyList.scrollTo can go back there.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>A milestone of the <see cref="TrophyRecycler"/> list, whose wording is English in every language.</summary>
public sealed class TrophyHolder : MilestoneCell
{
    protected override float HaloOpacity => 0.5f;

    protected override void Describe(TrackReward reward)
    {
        switch (reward)
        {
            case TrackReward.Chest chest:
                View.Slot.Text = chest.Kind switch { BoxKinds.Free => "box", BoxKinds.Big => "big box", _ => "Mega Box" };
                break;
            // Power points fail this filter and fall through to the base, which shows them with
            // their icon through ShowBoost.
            case TrackReward.Purse purse when purse.Currency != Currency.PowerPoints:
                View.Slot.Text = purse.Amount.ToText();
                break;
            case TrackReward.Zorbler zorbler:
                View.Slot.Text = $"Zorbler: {RecordOf(zorbler.Character).name}";
                break;
            default:
                base.Describe(reward);
                break;
        }
    }

    protected override void OpenBox(string kind)
    {
        (Game.TrophyRecycler.wasfromRoad, Game.TrophyRecycler.coordinates) = (true, List.Screen.recycler.Fraction);
        Game.RequestBox(kind);
    }
}
