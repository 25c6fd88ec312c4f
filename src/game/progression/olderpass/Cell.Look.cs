using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

public sealed partial class Cell
{
    private const int EndBoxRow = OlderStanding.LastTier + 1;

    private static readonly int[] SecondDotRows = [10, 21, 32, 43, 54, 65];

    private void Fill()
    {
        allItem.Active = row <= EndBoxRow;
        view.Start.Active = Item.empty;
        smallItem.Active = !Item.empty && row < EndBoxRow;
        bigItem.Active = Item.HasPremium;
        endPanel.Active = row == EndBoxRow;
        endPanel.ShowItem(BoxKinds.Picture(BoxKinds.Big), Texts[TextKeys.BigBox]);
        dot.Active = row > 1;
        positionText.Text = (row - 1).ToText();
        initImages();
        baddots();
        checkprogress();
        checkline();
    }

    private void initImages()
    {
        if (Item.zorbler is null)
        {
            Draw(bigItem, Item.Topitem);
        }
        else
        {
            bigItem.ShowFigure(Figure, Record.name);
        }

        initsmall();
    }

    private void initsmall() => Draw(smallItem, Item.ButtomItem);

    /// <summary>Every eleventh row also carries its own number, where the next cell's dot stands.</summary>
    private void baddots() => (seconddot.Active, secondposition.Text) = (SecondDotRows.Contains(row), row.ToText());

    private void checkprogress()
    {
        smallItem.ShowState(Standing.FreeState(row));
        bigItem.ShowState(Standing.PremiumState(row), padlocked: !Standing.HasPremium);
        endPanel.ShowState(Standing.Boxes > 0 ? ClaimState.Claimable : ClaimState.Closed);
        endDot.Show(Standing.Boxes);
    }

    private void checkline()
    {
        var (reached, isNext) = (Standing.Position >= row, Standing.Position == row - 1);
        dot.Show(reached || isNext);
        seconddot.Show(reached);
        progressLine.Value = reached ? 1 : isNext ? 0.5f : 0;
        view.Spotlight.Active = Standing.Position == row && smallItem.Active;
        nextStep.Active = isNext;
    }

    private void Draw(RewardCard card, string kind)
    {
        switch (OlderReward.Kinds.GetValueOrDefault(kind))
        {
            case OlderReward.Chest chest:
                card.ShowItem(BoxKinds.Picture(chest.Kind), Texts[BoxKinds.NameKey(chest.Kind)]);
                break;
            case OlderReward.Purse purse:
                card.ShowAmount(purse.Picture, purse.Icon, purse.Amount);
                break;
        }
    }
}
