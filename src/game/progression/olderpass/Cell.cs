using Zorblers.Game.Characters;
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>Shows one row of the older pass in a cell, and answers the taps on it. "Big" is the premium track, "small" the free one.</summary>
public sealed partial class Cell : TrackCell
{
    /// <summary>The position of the look that the other two character rows give.</summary>
    public const int skinerpos = 2;

    /// <summary>The row that gives the character itself.</summary>
    private const int CharacterRow = 31;

    private RecyclableScrollerPass list = null!;
    private int row;

    public required OlderCell view { get; init; }

    private OlderStanding Standing => field ??= new(Prefs);

    private ZorblPassItem Item => ZorblPassInit.zorblpassitems[row];

    private string Figure => Skin.ImageLink(Item.zorbler!.StayImage, row == CharacterRow ? 0 : skinerpos);

    private Label positionText => view.dot.Label;

    private Label secondposition => view.seconddot.Label;

    public void ConfigureCell(int position, RecyclableScrollerPass owner)
    {
        if (position != row)
        {
            view.bigItem.Burst.Clear();
            view.smallItem.Burst.Clear();
        }

        (row, list) = (position, owner);
        Fill();
        (view.bigItem.OnPress, view.smallItem.OnPress, view.endPanel.OnPress, view.nextStep.OnPress) = (bigbuttonClick, smallbuttonClick, endPanelClick, nextstep);
    }

    private void bigbuttonClick()
    {
        if (!TryTake(Standing.PremiumState(row), PrefKeys.OlderPassPremiumTaken(row)))
        {
            return;
        }

        if (Item.zorbler is null)
        {
            Pay(OlderRewards.Kinds[Item.Topitem], view.bigItem.Burst);
        }
        else
        {
            newzorbler(RecordOf(Item.zorbler));
        }

        afterclick();
    }

    private void smallbuttonClick()
    {
        if (TryTake(Standing.FreeState(row), PrefKeys.OlderPassFreeTaken(row)))
        {
            Pay(OlderRewards.Kinds[Item.ButtomItem], view.smallItem.Burst);
            afterclick();
        }
    }

    /// <summary>The tier skip.</summary>
    private void nextstep()
    {
        if (!Wallet.TrySpend(Currency.Gems, SkipButton.Price))
        {
            Refuse(TextKeys.NotEnoughGems);
            return;
        }

        Prefs.AddInt(PrefKeys.OlderPassTier);
        playsound(Sounds.Upgrade);
        afterclick();
        list.Follow();
    }

    private void endPanelClick()
    {
        if (Game.Cell.lastwasclicked)
        {
            return;
        }

        if (Standing.Boxes < 1)
        {
            Refuse(TextKeys.LockedPass);
            return;
        }

        Game.Cell.lastwasclicked = true;
        OpenBox(BoxKinds.Big);
        Prefs.AddInt(PrefKeys.OlderPassBoxes, -1);
        afterclick();
    }

    // The whole list, since a skip hands its button on to the next cell.
    private void afterclick() => list.Refresh();

    private bool TryTake(ClaimState state, string takenKey)
    {
        if (state == ClaimState.Closed)
        {
            Refuse(TextKeys.LockedPass);
        }
        else if (state == ClaimState.Claimable)
        {
            Prefs.SetInt(takenKey, 1);
        }

        return state == ClaimState.Claimable;
    }

    /// <summary>Gives the character or its look with the claim, so that nothing is lost in mid-reveal, and then reveals it.</summary>
    private void newzorbler(ZorblerObject record)
    {
        var lighting = RevealLightings.Daylight;
        if (row == CharacterRow)
        {
            Unlock(record);
            lighting = RevealLightings.Of(Rarity.Chromatic) with { Rays = Lighting.Faded(SKColors.White, 0.02f) };
        }
        else
        {
            // Its own key alone: the record's flag would give the featured look too.
            Prefs.SetInt(Figure, 1);
        }

        reveal.Show(RevealOf(record) with { Picture = Figure, Suspense = lighting, Lit = lighting, LineRarity = Rarity.Common });
    }
}
