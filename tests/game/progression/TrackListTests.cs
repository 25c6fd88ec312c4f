/*
 * Checks that the cells of the game's long lists show what belongs to the row they stand for, in
 * the two passes, the two milestone lists and the character road. The constructor stores one
 * shared state of progress and claims. Four tests then pass a per-row assertion to
 * AssertEveryCellShowsItsOwnRow, which opens the scene, scrolls through it and applies the
 * assertion to the visible cells. Expected values come from the game's tables combined with the
 * claim pattern set up in the constructor, so the two have to change together. The remaining test
 * claims rewards that were left behind on a pass until no claim button is offered.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Localization;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class TrackListTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own game
    /// and claims made in one cannot reach another.
    /// </summary>
    private readonly Playtest play = Playtest.InMenu();

    public TrackListTests()
    {
        // Yields 0, 2, 4 up to 26. The tests restate this pattern as row < 28 && row % 2 == 0, so
        // a change here has to be repeated there.
        var everyOtherRow = Enumerable.Range(0, 14).Select(half => 2 * half).ToList();
        play.StandInSeason(20000, premium: true);
        play.MarkClaimed(PrefKeys.SeasonPremiumTaken, everyOtherRow);
        play.StandInOlderPass(33);
        play.MarkClaimed(PrefKeys.OlderPassFreeTaken, everyOtherRow);
        // The milestone test repeats these two numbers as Total and Claimed.
        play.StandOnRoad(900, claimed: 17);
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void EverySeasonCellShowsItsOwnRow()
    {
        var position = new SeasonStanding(play.Prefs).Position;
        AssertEveryCellShowsItsOwnRow<SeasonCell>(SceneNames.SeasonPass, 52, (row, cell) =>
        {
            var rewards = ZorblPassData.Rows[row];
            Assert.Equal((row.ToText(), row == position), (cell.dot.Label.Text, cell.Spotlight.IsVisible));
            // Even rows below 28 were marked as taken in the constructor. Row 4 therefore counts
            // as taken and row 5 does not, whatever the player's position is.
            var (premiumTaken, hasPlus) = (row < 28 && row % 2 == 0, !rewards[SeasonTrack.Plus].IsEmpty);

            // A premium reward that has been taken makes room for the plus reward.
            Assert.Equal((!rewards.IsEnd && !(hasPlus && premiumTaken), hasPlus), (cell.Premium.IsVisible, cell.Plus.IsVisible));
            if (!rewards.IsEnd)
            {
                // The constructor marks no free season reward as taken, so a free card can only be
                // claimable up to the position and closed after it.
                AssertCard(cell.Free, rewards[SeasonTrack.Free].Picture, row <= position ? ClaimState.Claimable : ClaimState.Closed);
            }

            if (cell.Premium.IsVisible)
            {
                // The taken mark is tested before the position, because a taken row would
                // otherwise be expected as claimable.
                AssertCard(cell.Premium, rewards[SeasonTrack.Premium].Picture, premiumTaken ? ClaimState.Taken : row <= position ? ClaimState.Claimable : ClaimState.Closed);
            }

            Assert.Equal(rewards.IsEnd, cell.lastItem.IsVisible);
        });
    }

    [Fact]
    public void EveryOlderCellShowsItsOwnRow()
    {
        const int Position = 33;
        AssertEveryCellShowsItsOwnRow<OlderCell>(SceneNames.OlderPass, 74, (row, cell) =>
        {
            // The list is scrolled past the last tier, where the table has no item. The null makes
            // the card checks below skip those rows, while the spotlight and end panel are still
            // checked.
            var item = row <= OlderStanding.LastTier ? ZorblPassInit.zorblpassitems[row] : null;
            Assert.Equal(row == Position, cell.Spotlight.IsVisible);
            Assert.Equal(row == OlderStanding.LastTier + 1, cell.endPanel.IsVisible);
            // The dot's number runs one behind the row, so row 2 is labelled 1.
            if (row > 1 && cell.dot.IsVisible)
            {
                Assert.Equal((row - 1).ToText(), cell.dot.Label.Text);
            }

            if (item is { empty: false })
            {
                var freeTaken = row < 28 && row % 2 == 0;
                AssertCard(cell.smallItem, OlderRewards.Kinds[item.ButtomItem].Picture, freeTaken ? ClaimState.Taken : row <= Position ? ClaimState.Claimable : ClaimState.Closed);
                Assert.Equal(item.HasPremium, cell.bigItem.IsVisible);
                // A premium card has to stay closed behind its locker even on rows up to Position,
                // where the free card is already claimable or taken.
                Assert.True(!cell.bigItem.IsVisible || cell.bigItem is { State: ClaimState.Closed, locker.IsVisible: true });
            }
        });
    }

    [Theory]
    [InlineData(SceneNames.TrophyRoad)]
    [InlineData(SceneNames.TrophyRecycler)]
    public void EveryMilestoneCellShowsItsOwnRow(string scene)
    {
        const int Total = 900, Claimed = 17;
        var milestones = TrophyroadMainMenu.trophyItemArrayList;
        // The marker belongs to the first milestone that costs more than the total. One that costs
        // exactly 900 counts as reached, which agrees with the <= used for reached below.
        var current = milestones.Index().First(each => each.Item.trophy_count > Total).Index;
        AssertEveryCellShowsItsOwnRow<MilestoneView>(scene, 36, (row, cell) =>
        {
            Assert.Equal(row == current, cell.Track.yourTrophyPanel.IsVisible);
            // Row 0 is held only to the marker check above, since the claimed rows counted here
            // start at row 1.
            if (row == 0)
            {
                return;
            }

            var (reached, claimed) = (milestones[row].trophy_count <= Total, row <= Claimed);
            Assert.Equal((row.ToText(), milestones[row].trophy_count.ToText()), (cell.Track.positiontext.Text, cell.Track.leaguemesh.Text));
            Assert.Equal(milestones[row].big, cell.bigButton.IsVisible);
            Assert.Equal(MilestoneReward.Find(milestones[row].item_type)!.Prize.Picture, cell.Slot.Icon.Path);
            // The arrow stands for a claimed reward and the halo for one that is reached but
            // unclaimed, so a cell never shows both and an unreached one shows neither.
            Assert.Equal((claimed, reached && !claimed), (cell.Slot.Arrow.IsVisible, cell.Slot.Halo.IsVisible));
        });
    }

    [Fact]
    public void EveryCharacterRoadCardShowsItsOwnCharacterAndTheCoverOfItsRarity()
    {
        // One rare character owned: the super rare cards open, the rarer ones stay covered.
        var records = play.Game.Register.Records;
        // Has to come before the locked list is built, so that the newly owned character is
        // already left out of the expected cards.
        play.Own(records.ToList().FindIndex(record => record.rare == Rarity.Rare));
        var covers = new Dictionary<string, string?>
        {
            [Rarity.Common] = null,
            [Rarity.Rare] = null,
            [Rarity.SuperRare] = null,
            [Rarity.Epic] = TextKeys.EpicLocked,
            [Rarity.Mythic] = TextKeys.MythicLocked,
            [Rarity.Legendary] = TextKeys.LegendaryLocked,
        };
        // Keeps the register's order, because card n is compared with entry n. The first record is
        // the starter, and chromatic characters have to be left out because covers holds no entry
        // for them.
        var locked = records.Skip(1).Where(record => !record.unlocked && record.rare != Rarity.Chromatic).ToList();

        AssertEveryCellShowsItsOwnRow<QuarnCellViewsHolderer>(SceneNames.QuarnRoad, locked.Count, (row, card) =>
        {
            var (record, cover) = (locked[row], covers[locked[row].rare]);
            Assert.Equal((record.name, record.key, record.SheetPath), (card.name.Text, card.presser.Name, card.image.Path));
            Assert.Equal((cover is not null, cover is null ? "" : play.Game.Texts[cover]), (card.blacker.IsVisible, card.lockedText.Text));
            Assert.Equal(RoadPrice.Of(record.rare).Gems.ToText(), card.needgems.Text);
        });
    }

    [Theory]
    [InlineData(SceneNames.SeasonPass, 28)]
    [InlineData(SceneNames.OlderPass, 33)]
    public void APassLeadsBackToEachRewardLeftBehindUntilNoneIs(string scene, int lastRow)
    {
        play.StandInSeason(tokens: 19850);
        var keyOf = scene == SceneNames.SeasonPass ? PrefKeys.SeasonFreeTaken : (Func<int, string>)PrefKeys.OlderPassFreeTaken;
        // Marks rows 0 to lastRow - 1 except two. Both gaps are odd because the constructor has
        // already marked the even rows of the older pass, so an even gap would count as claimed
        // there.
        play.MarkClaimed(keyOf, Enumerable.Range(0, lastRow).Except([7, 19]));
        play.Open(scene);

        foreach (var row in new[] { 7, 19 })
        {
            // Looked up again in each round, because claiming the previous reward may have led
            // through another scene.
            var list = play.Script<ClaimFinder>().List;
            // Starts from the far end, so the due button has to bring the list back to the missed
            // row.
            list.Fraction = 1;
            play.Wait(0.5);
            play.Tap("due");
            play.Until(() => !list.IsMoving);
            // Single also proves that no second claim button is in view, so the tap can only be
            // for the row looked for.
            play.Tap(Assert.Single(play.Visible.OfType<ClaimPill>()));
            Assert.Equal(1, play.Prefs.GetInt(keyOf(row)));
            // Some rewards open a scene of their own, which has to be tapped through before the
            // next round can find the list.
            if (play.SceneName != scene)
            {
                play.TapThrough();
            }
        }

        play.Open(scene);
        play.Wait(0.5);
        Assert.False(play.Script<ClaimFinder>().Button.IsVisible);
    }

    /// <summary>
    /// Scrolls a list to every row and back, so that each cell is filled again with rows that other cells showed before
    /// it in either direction, and holds every visible cell at each stop to what its own row must show.
    /// </summary>
    private void AssertEveryCellShowsItsOwnRow<TCell>(string scene, int rows, Action<int, TCell> assertRow)
        where TCell : Node
    {
        play.Open(scene);
        var list = play.Find<RecyclingList<TCell>>();
        // For three rows the stops are 0, 1, 2, 2, 1, 0.
        foreach (var row in Enumerable.Range(0, rows).Concat(Enumerable.Range(0, rows).Reverse()))
        {
            play.ScrollTo(list, row);
            foreach (var (index, cell) in list.Cells.Where(each => each.Cell.IsVisible))
            {
                assertRow(index, cell);
            }
        }
    }

    private static void AssertCard(RewardCard card, string picture, ClaimState state)
    {
        // Looks through the whole card for a visible picture with this path, so the check does not
        // depend on which child node draws the reward.
        var shown = card.SelfAndDescendants().OfType<Picture>().Where(each => each.IsVisible).Select(each => each.Path);
        Assert.Contains(picture, shown);
        Assert.Equal((state, state == ClaimState.Taken), (card.State, card.Check.IsVisible));
    }
}
