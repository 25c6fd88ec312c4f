/*
 * Fills one column of the pass for a given row and carries out the taps on it. The list reuses
 * cells, so SetData overwrites what the previous row left: it draws the rewards first, then sets
 * progress, claim states and handlers. A tap on a reward goes through SeasonStanding, which
 * records it as taken, before the reward is paid as a grant, a look or a drop. The controller is
 * called after a claim or a skip, since those affect more than this cell.
 */
using Zorblers.Game.Characters;
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>Shows one row of the seasonal pass in a cell, and answers the taps on it.</summary>
public sealed class ZorblPassCellView : GameScript
{
    private static readonly Motion ZolpPlussActive = new Motion().Rotation(-8).To(8, 1.1f, Ease.InOut).To(-8, 1.1f, Ease.InOut).Loop();

    private ZorblPassData data = new();
    private newZorblPassController controller = null!;
    private int row;

    public required SeasonCell cell { get; init; }

    public required RevealView reveal { get; init; }

    private Label cellText => cell.dot.Label;

    /// <summary>
    /// One instance can be kept because it reads the preferences at every question.
    /// </summary>
    private SeasonStanding Standing => field ??= new(Prefs);

    public void SetData(ZorblPassData rowData, int index, newZorblPassController screen)
    {
        (data, row, controller) = (rowData, index, screen);
        cellText.Text = index.ToText();
        initSmall();
        initBig();
        initZOLPpluss();
        initLastItem();
        initProgress();
        checkStatusForOpenning();
        checklastItem();
        smallClick();
        bigClick();
        zolpPlusClick();
    }

    /// <summary>Gives the player a look of the pass character and reveals it.</summary>
    public void newzorbler(ZorblerObject record, int bigSkinPosition)
    {
        var look = ZorblPassData.Look(bigSkinPosition);

        // Owned from the claim on, so that closing the game in mid-reveal loses nothing.
        Prefs.SetInt(look, 1);
        reveal.Show(new(record) { Picture = look });
    }

    private void initSmall() => Draw(cell.Free, data[SeasonTrack.Free]);

    private void initBig() => Draw(cell.Premium, data[SeasonTrack.Premium]);

    private void initZOLPpluss()
    {
        Draw(cell.Plus, data[SeasonTrack.Plus]);
        // Cleared for a row without a plus reward, since the cell may still hold the motion of an
        // earlier row.
        cell.Logo.Motion = data[SeasonTrack.Plus].IsEmpty ? null : ZolpPlussActive;
    }

    private void initLastItem()
    {
        cell.lastItem.Active = data.IsEnd;
        cell.Free.Active = cell.SecondHalf.Active = !data.IsEnd;
        cell.lastItem.ShowItem(SeasonReward.DropPicture, Texts[PassCaptions.QuarnDrop]);
    }

    private void initProgress()
    {
        var position = Standing.Position;
        // With row 12 in progress, row 11 has both halves full, row 12 only the first, and row 13
        // neither. Past the end row the position is the largest integer, so all rows are full and
        // none has the spotlight or the skip.
        cell.dot.Show(reached: row <= position);
        (cell.FirstHalf.Value, cell.SecondHalf.Value) = (row <= position ? 1 : 0, row < position ? 1 : 0);
        cell.Spotlight.Active = row == position;
        cell.activateForGames.Active = row == position && !data.IsEnd;
        cell.activateForGames.OnPress = SkipTier;
    }

    private void checkStatusForOpenning()
    {
        cell.Free.ShowState(Standing.StateOf(SeasonTrack.Free, row));
        cell.Premium.ShowState(Standing.StateOf(SeasonTrack.Premium, row), padlocked: !Standing.IsActive(SeasonTrack.Premium));
        cell.Plus.ShowState(Standing.StateOf(SeasonTrack.Plus, row), padlocked: !Standing.IsActive(SeasonTrack.Plus));

        // A premium reward that has been claimed makes room for the plus reward.
        var hasPlus = !data[SeasonTrack.Plus].IsEmpty;
        // Premium.State must already hold this row's state, so ShowState comes first. A taken
        // premium card steps aside only if there is a plus reward to fill the lane.
        cell.ShowPaid(premium: !data.IsEnd && !(hasPlus && cell.Premium.State == ClaimState.Taken), hasPlus);
    }

    private void checklastItem()
    {
        cell.lastItem.endDot.Show(Standing.Stars);
        cell.lastItem.ShowState(Standing.Stars > 0 ? ClaimState.Claimable : ClaimState.Closed);
        cell.lastItem.OnPress = ClaimStar;
    }

    private void smallClick() => cell.Free.OnPress = () => Claim(SeasonTrack.Free);

    private void bigClick() => cell.Premium.OnPress = () => Claim(SeasonTrack.Premium);

    private void zolpPlusClick() => cell.Plus.OnPress = () => Claim(SeasonTrack.Plus);

    private void Draw(RewardCard card, SeasonReward reward)
    {
        if (reward.Grant is { } grant)
        {
            card.ShowAmount(grant.Picture, grant.Icon, reward.Amount);
        }
        else if (reward.SkinPosition is { } position)
        {
            card.ShowFigure(reward.Picture, SkinTable.Of(Prefs, data.zorblerKEY)[position].NameIn(Texts.Language));
        }
        else
        {
            // Drops end up here, and so does an empty reward; an empty plus card is hidden
            // afterwards by ShowPaid.
            card.ShowItem(reward.Picture);
        }
    }

    private void Claim(SeasonTrack track)
    {
        // Marked as taken before it is paid, so a second tap pays nothing.
        if (!Standing.TryTake(track, row))
        {
            return;
        }

        var reward = data[track];
        if (reward.Grant is { } grant)
        {
            Game.RequestGrant(grant.Intent, reward.Amount, SceneNames.SeasonPass);
        }
        else if (reward.SkinPosition is { } position)
        {
            // The record is null until getZorblerForSkin has found it, which must happen before a
            // look can be claimed.
            newzorbler(Game.ZorblPassData.zorblpassZorbler!, position);
        }
        else
        {
            Game.RequestDrop(returnScene: SceneNames.SeasonPass);
        }

        checkStatusForOpenning();
        controller.FindWaiting();
    }

    private void ClaimStar()
    {
        if (Standing.Stars > 0)
        {
            // Takes exactly one star and keeps the remainder: 3300 tokens past the table are 2
            // stars and 100 over, and after one claim 1700 make 1 star and still 100 over.
            Prefs.AddInt(PrefKeys.SeasonTokens, -SeasonStanding.StarTokens);
            Game.RequestDrop(returnScene: SceneNames.SeasonPass);
        }
    }

    private void SkipTier()
    {
        if (Wallet.TrySpend(Currency.Gems, SkipButton.Price))
        {
            // Goal is read before the tokens are added: with row 12 in progress it is the cost of
            // row 13.
            Prefs.AddInt(PrefKeys.SeasonTokens, Standing.Goal);
            playsound(Sounds.Upgrade);
            controller.Restart();
        }
    }
}
