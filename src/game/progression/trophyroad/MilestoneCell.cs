/*
 * Fills a recycled cell with a milestone's state and turns a tap on either island into a claim.
 * The list calls ConfigureCell, which sets Row; the milestone and its reward are looked up through
 * that index, so a row must be shown before a tap can be handled. Claim stores the claim through
 * TrophyRoad, refreshes the list and then pays by way of TrackCell.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>Shows one milestone and claims it: what the cells of both trophy-road lists have in common.</summary>
public abstract class MilestoneCell : TrackCell
{
    private static readonly Motion TrophyScale = new Motion().Scale(1).To(0.9f, 0.07f).To(1, 0.25f, Ease.Back);

    public required MilestoneView View { get; init; }

    public required TrophyList List { get; init; }

    /// <summary>How bright the halo of a waiting reward is.</summary>
    protected abstract float HaloOpacity { get; }

    /// <summary>The milestone's index; -1 until the cell has shown one.</summary>
    protected int Row { get; private set; } = -1;

    private TrophyItem Milestone => List.Milestones[Row];

    private TrackReward Reward => MilestoneReward.Find(Milestone.item_type)!.Prize;

    /// <summary>Shows a milestone, whichever the cell showed before.</summary>
    public void ConfigureCell(TrophyModel model)
    {
        // A refresh can bring the same row again; only the move is skipped then, while the state
        // below is set anew.
        if (Row != model.position)
        {
            Row = model.position;
            View.MoveTo(Row, List.Milestones);
        }

        var road = List.Road;
        // FirstRow is 1 in the main menu's list, where row 0 is the home island, and 0 in the
        // stand-alone list, where row 0 has a prize.
        var hasPrize = Row >= road.FirstRow;
        (View.bigButton.Active, View.smallButton.Active) = (Milestone.big, !Milestone.big);
        View.Slot.Item.Active = hasPrize;
        View.Home.Active = !hasPrize;
        View.Track.positiontext.Text = hasPrize ? Row.ToText() : "";
        View.bust.Active = false;
        View.Slot.Icon.Path = Reward.Picture;
        // Describe sets no text here for a purse, so a recycled cell would otherwise keep the last
        // row's words.
        View.Slot.Text = "";
        Describe(Reward);
        View.Slot.Show(road.IsReached(Row), road.IsClaimed(Row), HaloOpacity);
        View.Slot.Prompt.Active = road.Claimable == Row;

        // The badge stands one row after the league's step: a step at row 4's total shows on row
        // 5. Row 0 has no milestone before it.
        View.leagueIcon.Path = Row > 0 ? League.SteppingAt(List.Milestones[Row - 1].trophy_count)?.Icon : null;
        View.Balloon.Active = View.leagueIcon.Path is not null;
        ShowProgress(road, View.Track, hasPrize);
    }

    /// <summary>Claims the reward of the small island.</summary>
    public void smallButtons() => Claim(View.smallButton);

    /// <summary>Claims the reward of the large island.</summary>
    public void bigButtons() => Claim(View.bigButton);

    protected override void Awake() => (View.smallButton.OnPress, View.bigButton.OnPress) = (smallButtons, bigButtons);

    /// <summary>Names a reward, under its island.</summary>
    protected virtual void Describe(TrackReward reward)
    {
        switch (reward)
        {
            case TrackReward.Chest chest:
                View.Slot.Text = Texts[BoxKinds.NameKey(chest.Kind)];
                break;
            case TrackReward.Purse purse:
                View.ShowBoost(purse.Icon, purse.Amount.ToText());
                break;
            case TrackReward.Zorbler zorbler:
                View.Slot.Text = $"{Texts[TextKeys.Zorbler]}: {RecordOf(zorbler.Character).name}";
                break;
        }
    }

    private void ShowProgress(TrophyRoad road, MilestoneTrack track, bool hasPrize)
    {
        track.leaguemesh.Text = hasPrize ? Milestone.trophy_count.ToText() : "";
        track.Show(isStart: Row == 0, road.IsReached(Row), road.Progress(Row));
        // Hidden until the milestone before is reached: with milestones at 100, 200 and 300 and a
        // total of 150, the second shows 0.5 and the third shows no bar.
        track.progress.Active = Row > 0 && road.IsReached(Row - 1);
        track.yourTrophyPanel.Active = Row == (road.Current ?? List.Milestones.Count - 1);
        track.yourTrophy.Text = road.Total.ToText();
        track.Traveller.Path = Prefs.GetString(PrefKeys.SelectedLook) is { Length: > 0 } look ? look : CharacterPaths.Sheet(Catalogue.Starter.StayImage);
    }

    private void Claim(RewardSlot slot)
    {
        slot.Play(TrophyScale);
        if (!List.Road.TryClaim(Row, out var refusal))
        {
            Refuse(refusal);
            return;
        }

        // TryClaim has stored the claim by now, so the refresh finds this row taken and a second
        // tap is refused.
        List.Refresh();
        Pay(Reward, View.Burst);
    }
}
