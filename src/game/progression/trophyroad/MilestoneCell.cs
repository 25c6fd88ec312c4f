using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>Shows one milestone and claims it: what the cells of both trophy-road lists have in common.</summary>
public abstract class MilestoneCell : TrackCell
{
    private static readonly Motion TrophyScale = new Motion().Scale(1).To(0.9f, 0.07f).To(1, 0.25f, Ease.Back);

    private int row = -1;

    public required MilestoneView View { get; init; }

    public required TrophyList List { get; init; }

    /// <summary>How bright the halo of a waiting reward is.</summary>
    protected abstract float HaloOpacity { get; }

    protected int Row => row;

    private TrophyItem Milestone => List.Milestones[row];

    private MilestoneReward Reward => MilestoneReward.Find(Milestone.item_type)!;

    /// <summary>Shows a milestone, whichever the cell showed before.</summary>
    public void ConfigureCell(TrophyModel model)
    {
        if (row != model.position)
        {
            row = model.position;
            View.MoveTo(row, List.Milestones);
        }

        var road = List.Road;
        var hasPrize = row >= road.FirstRow;
        (View.bigButton.Active, View.smallButton.Active) = (Milestone.big, !Milestone.big);
        View.Slot.Item.Active = hasPrize;
        View.Home.Active = !hasPrize;
        View.positiontext.Text = row.ToText();
        View.bust.Active = false;
        View.Slot.Icon.Path = Reward.Picture;
        View.Slot.Text = "";
        Describe(Reward);
        View.Slot.Show(road.IsReached(row), road.IsClaimed(row), HaloOpacity);
        View.Slot.Prompt.Active = road.Claimable == row;

        View.leagueIcon.Path = row > 0 ? League.SteppingAt(List.Milestones[row - 1].trophy_count)?.Icon : null;
        View.Balloon.Active = View.leagueIcon.Path is not null;
        ShowProgress(road, View.Track, hasPrize);
    }

    /// <summary>Claims the reward of the small island.</summary>
    public void smallButtons() => Claim(View.smallButton);

    /// <summary>Claims the reward of the large island.</summary>
    public void bigButtons() => Claim(View.bigButton);

    protected override void Awake() => (View.smallButton.OnPress, View.bigButton.OnPress) = (smallButtons, bigButtons);

    /// <summary>Names a reward, under its island.</summary>
    protected virtual void Describe(MilestoneReward reward)
    {
        switch (reward)
        {
            case MilestoneReward.Chest chest:
                View.Slot.Text = Texts[BoxKinds.NameKey(chest.Kind)];
                break;
            case MilestoneReward.Pack pack:
                View.ShowBoost(pack.Badge, pack.Amount.ToText());
                break;
            case MilestoneReward.Zorbler zorbler:
                View.Slot.Text = $"{Texts[TextKeys.Zorbler]}: {RecordOf(zorbler).name}";
                break;
        }
    }

    protected abstract void OpenBox(string kind);

    protected ZorblerObject RecordOf(MilestoneReward.Zorbler zorbler) => Game.Register.Find(zorbler.Character.Id)!;

    private void ShowProgress(TrophyRoad road, MilestoneTrack track, bool hasPrize)
    {
        track.leaguemesh.Text = hasPrize ? Milestone.trophy_count.ToText() : "";
        track.Show(isStart: row == 0, road.IsReached(row), road.Progress(row));
        track.progress.Active = row > 0 && road.IsReached(row - 1);
        track.yourTrophyPanel.Active = row == (road.Current ?? List.Milestones.Count - 1);
        track.yourTrophy.Text = road.Total.ToText();
        track.Traveller.Path = Prefs.GetString(PrefKeys.SelectedLook) is { Length: > 0 } look ? look : CharacterPaths.Sheet(Catalogue.Starter.StayImage);
    }

    private void Claim(RewardSlot slot)
    {
        slot.Play(TrophyScale);
        if (!List.Road.TryClaim(row, out var refusal))
        {
            Refuse(refusal);
            return;
        }

        List.Refresh();
        switch (Reward)
        {
            case MilestoneReward.Chest chest:
                OpenBox(chest.Kind);
                break;
            case MilestoneReward.Pack pack:
                givevalute(pack.Amount, pack.Currency);
                View.Burst(pack.Currency.Icon);
                break;
            case MilestoneReward.Zorbler zorbler:
                List.Screen.newZorbler.Show(RevealOf(RecordOf(zorbler), List.Screen.saver));
                break;
        }
    }
}
