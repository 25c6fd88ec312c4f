/*
 * Draws a cell for its current row. ConfigureCell sets the row and calls Fill, which redoes the
 * whole look because a cell is reused for other rows. Fill first decides which nodes are active,
 * then the rewards, claim states and track are drawn from Item and Standing.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

public sealed partial class Cell
{
    /// <summary>
    /// Row 71, the first one after the tiers: it shows the end box in place of the free card, and
    /// later rows show nothing.
    /// </summary>
    private const int EndBoxRow = OlderStanding.LastTier + 1;

    private static readonly int[] SecondDotRows = [10, 21, 32, 43, 54, 65];

    private void Fill()
    {
        view.allItem.Active = row <= EndBoxRow;
        view.Start.Active = Item.empty;
        view.smallItem.Active = !Item.empty && row < EndBoxRow;
        view.bigItem.Active = Item.HasPremium;
        view.endPanel.Active = row == EndBoxRow;
        view.endPanel.ShowItem(BoxKinds.Picture(BoxKinds.Big), Texts[TextKeys.BigBox]);
        view.dot.Active = row > 1;
        // The dot at the left edge belongs to the previous row, so row 6 shows 5 here.
        positionText.Text = (row - 1).ToText();
        initImages();
        baddots();
        checkprogress();
        // Must come after smallItem.Active is set above, since the spotlight depends on it.
        checkline();
    }

    private void initImages()
    {
        if (Item.zorbler is null)
        {
            Draw(view.bigItem, Item.Topitem);
        }
        else
        {
            view.bigItem.ShowFigure(Figure, RecordOf(Item.zorbler).name);
        }

        initsmall();
    }

    private void initsmall() => Draw(view.smallItem, Item.ButtomItem);

    /// <summary>Every eleventh row also carries its own number, where the next cell's dot stands.</summary>
    private void baddots() => (view.seconddot.Active, secondposition.Text) = (SecondDotRows.Contains(row), row.ToText());

    private void checkprogress()
    {
        view.smallItem.ShowState(Standing.FreeState(row));
        view.bigItem.ShowState(Standing.PremiumState(row), padlocked: !Standing.HasPremium);
        view.endPanel.ShowState(Standing.Boxes > 0 ? ClaimState.Claimable : ClaimState.Closed);
        view.endPanel.endDot.Show(Standing.Boxes);
    }

    private void checkline()
    {
        // With Position 5, row 5 is reached and has a full line, row 6 is next with half a line
        // and the skip button, and row 7 is empty.
        var (reached, isNext) = (Standing.Position >= row, Standing.Position == row - 1);
        view.dot.Show(reached || isNext);
        view.seconddot.Show(reached);
        view.progressLine.Value = reached ? 1 : isNext ? 0.5f : 0;
        view.Spotlight.Active = Standing.Position == row && view.smallItem.Active;
        view.nextStep.Active = isNext && row <= OlderStanding.LastTier;
    }

    private void Draw(RewardCard card, string kind)
    {
        // A kind missing from the table gives null and matches no case, so the card keeps its
        // earlier content; Fill hides the premium card of such a row.
        switch (OlderRewards.Kinds.GetValueOrDefault(kind))
        {
            case TrackReward.Chest chest:
                card.ShowItem(chest.Picture, Texts[BoxKinds.NameKey(chest.Kind)]);
                break;
            case TrackReward.Purse purse:
                card.ShowAmount(purse.Picture, purse.Icon, purse.Amount);
                break;
        }
    }
}
