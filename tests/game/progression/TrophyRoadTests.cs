/*
 * Checks the trophy road from its table through the menu widget to the two scenes that list the
 * milestones. Most tests call Arrive, which stores a trophy total and a number of claimed rows
 * before it enters a scene, and then they scroll to a row and tap its slot. Claims are judged by
 * comparing Balances before and after, by the toast shown and by the stored marks. TrophyRoad
 * opens a box over the list, while TrophyRecycler leaves the list and has to find its place again,
 * so several tests run in both scenes or treat them apart.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class TrophyRoadTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    private static IReadOnlyList<TrophyItem> Table => TrophyroadMainMenu.trophyItemArrayList;

    /// <summary>
    /// Searches the current scene at each use, so it stays correct after a restart or a change of
    /// scene, where a stored list would be stale.
    /// </summary>
    private RecyclingList<MilestoneView> Road => play.Find<RecyclingList<MilestoneView>>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheTableHoldsEveryMilestoneInOrder()
    {
        // The counts add up to 167, which agrees with the rows 0 to 166 used below.
        Assert.Equal(
            new Dictionary<string, int> { ["fbox"] = 15, ["nbox"] = 49, ["mbox"] = 47, ["credits"] = 23, ["coins"] = 16, ["morecards"] = 17 },
            Table.CountBy(item => item.item_type).ToDictionary());
        Assert.Equal((0, 50000), (Table[0].trophy_count, Table[166].trophy_count));
        // Collects the rows whose trophy count is not above that of the row before. Row 99 is the
        // one accepted exception, and the count rises strictly everywhere else.
        Assert.Equal([99], Enumerable.Range(1, 166).Where(row => Table[row].trophy_count <= Table[row - 1].trophy_count));
        Assert.All(Table, item => Assert.Equal(item.item_type == "mbox", item.big));
        Assert.Equal(("coins", "bustpin"), (Table[50].item_type, Table[50].drawable));
    }

    /// <summary>
    /// The position is the first row above the total, and it is 0 with a full bar once the last
    /// milestone is reached. The waiting picture belongs to the first reached but unclaimed row:
    /// with 16700 trophies and 98 rows claimed that is row 99, while the position is already 100.
    /// It is null when nothing is waiting.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, "league_1", "free_box_icon", null, false)]
    [InlineData(500, 0, 16, 0, "league_2", "cointpin", "creditspin", true)]
    [InlineData(16700, 98, 100, 0.4f, "league_10", "mega_box_icon", "big_box_icon", true)]
    [InlineData(49600, 165, 166, 0.2f, "league_11", "mega_box_icon", null, false)]
    [InlineData(50000, 165, 0, 1, "league_12", "mega_box_icon", "mega_box_icon", true)]
    public void TheMenuShowsThePlayersPlace(int total, int claimed, int position, float bar, string league, string next, string? waiting, bool lit)
    {
        Arrive(total, claimed, SceneNames.MainMenu);

        var widget = play.Script<TrophyroadMainMenu>();
        Assert.Equal((position, bar, $"{total}"), (widget.position, widget.progress.Value, widget.trophycount.Text));
        Assert.Equal((league, next), (widget.league.Path, widget.nextItem.Path));
        var badge = Assert.IsType<WaitingBadge>(widget.newItem.Parent);
        Assert.Equal((waiting, lit, lit), (badge.Reward.Path, badge.Reward.IsVisible, badge.Plate.IsVisible));
    }

    /// <summary>
    /// The bar measures the way from the last reached milestone to the next one: row 1 costs 5
    /// trophies, so a total of 4 gives 0.8. A total of 60000 lies beyond the last milestone at
    /// 50000 and has to stop at 1.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.TrophyRoad, 4, 0.8f)]
    [InlineData(SceneNames.TrophyRoad, 16700, 0.4f)]
    [InlineData(SceneNames.TrophyRoad, 60000, 1)]
    [InlineData(SceneNames.TrophyRecycler, 0, 0)]
    [InlineData(SceneNames.TrophyRecycler, 49600, 0.2f)]
    public void TheListOpensAtThePlayersPlaceAndFindsItAgain(string scene, int total, float bar)
    {
        Arrive(total, scene: scene);
        AssertPlayerInView();

        // Row 60 is far from the player's place in all the cases, so the button has to move the
        // list for the second check to pass.
        play.ScrollTo(Road, 60);
        play.Tap("standing");
        AssertPlayerInView();

        void AssertPlayerInView()
        {
            var track = Assert.Single(Road.Cells, cell => cell.Cell.Track.yourTrophyPanel.IsVisible).Cell.Track;
            Assert.Equal(($"{total}", bar), (track.yourTrophy.Text, track.progress.Value));
            Assert.True(Road.ScreenBounds.Contains(track.Traveller.ScreenBounds));
        }
    }

    /// <summary>
    /// A row is refused as locked when the total is too low, as taken when it is marked, and
    /// otherwise when an earlier row is still open: with 25 trophies and row 1 claimed, row 3 has
    /// to wait for row 2. In TrophyRecycler even row 1 waits, because row 0 must be picked up there
    /// first.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.TrophyRoad, 4, 0, 1, TextKeys.LockedTrophyRoad)]
    [InlineData(SceneNames.TrophyRoad, 5, 1, 1, TextKeys.AlreadyTaken)]
    [InlineData(SceneNames.TrophyRoad, 5, 1, 0, TextKeys.PickUpPrevious)]
    [InlineData(SceneNames.TrophyRoad, 12, 2, 3, TextKeys.LockedTrophyRoad)]
    [InlineData(SceneNames.TrophyRoad, 25, 1, 3, TextKeys.PickUpPrevious)]
    [InlineData(SceneNames.TrophyRoad, 700, 19, 21, TextKeys.PickUpPrevious)]
    [InlineData(SceneNames.TrophyRecycler, 5, 0, 1, TextKeys.PickUpPrevious)]
    public void ARefusedClaimSaysWhyAndChangesNothing(string scene, int total, int claimed, int row, string reason)
    {
        Arrive(total, claimed, scene);
        var before = Balances();

        play.Tap(play.ScrollTo(Road, row).Slot);

        Assert.True(play.Toasts(reason), play.Toast);
        Assert.Equal(scene, play.SceneName);
        Assert.Equal(before, Balances());
        // Each claimed row stores a 1, so an unchanged sum shows that the refused tap added no
        // mark.
        Assert.Equal(claimed, Enumerable.Range(0, Table.Count).Sum(each => play.Prefs.GetInt(PrefKeys.MilestoneTaken(each))));
    }

    /// <summary>
    /// The walk of TrophyRoad starts at row 1 and misses the free box of row 0, hence 14 instead of
    /// 15. Its advert counter ends at 14 + 49 + 47 = 110, one for each box, while boxes from
    /// TrophyRecycler leave the counter at 0.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.TrophyRoad, 1, 14, 110)]
    [InlineData(SceneNames.TrophyRecycler, 0, 15, 0)]
    public void WalkingTheRoadPaysEveryRewardOnce(string scene, int firstRow, int freeBoxes, int advertCount)
    {
        Arrive(50000, scene: scene);
        var (paid, boxes) = (new int[Currency.All.Count], new List<string>());

        for (var row = firstRow; row < Table.Count; row++)
        {
            var before = Balances();
            var cell = play.ScrollTo(Road, row);
            // Read before the tap, because claiming can change the cell or leave the scene.
            var shown = PrizePictures.Of(cell);
            play.Tap(cell.Slot);
            if (play.SceneName == SceneNames.BoxOpening)
            {
                boxes.Add(play.Game.OpenBox.KINDOFOPENEDBOX);
                Assert.All(shown, what => Assert.Equal(play.Game.OpenBox.KINDOFOPENEDBOX, what));
                play.TapThrough();
            }
            else
            {
                Assert.All(shown, what => Assert.Equal(PrizePictures.PaidBy(before, Balances()), what));
                // Adds the balance after the claim minus the balance before it, currency by
                // currency, to the running total.
                paid = [.. paid.Zip(Balances(), before).Select(each => each.First + each.Second - each.Third)];
            }

            // Restarting at rows such as 40 and 80 makes the rest of the walk depend on claims
            // that were really stored.
            if (row % 40 == 0)
            {
                play.Restart();
            }

            if (play.SceneName != scene)
            {
                play.Open(scene);
            }

            play.Tap(play.ScrollTo(Road, row).Slot);
            Assert.True(play.Toasts(TextKeys.AlreadyTaken));
        }

        // The factors are the table's counts of credits, morecards and coins, each times its
        // amount per reward, in the order of Currency.All.
        Assert.Equal([23 * 100, 0, 17 * 50, 16 * 50, 0], paid);
        Assert.Equal(new Dictionary<string, int> { ["free"] = freeBoxes, ["big"] = 49, ["mega"] = 47 }, boxes.CountBy(kind => kind).ToDictionary());
        Assert.Equal(advertCount, play.Prefs.GetInt(PrefKeys.BoxesSinceAdvert));
    }

    [Fact]
    public void ABoxOverTheListLeavesItInPlaceAndItsRecordsAreSavedWhenItEnds()
    {
        Arrive(3000, claimed: 20);
        play.Tap("due");
        play.Until(() => !Road.IsMoving);
        // The cell is kept as an object, so the arrow check at the end also shows that the same
        // cell still stands in the list after the box.
        var (place, cell) = (Road.Position, Road.CellAt(21)!);
        var starter = play.Game.Register.Records[0];
        var points = starter.count;

        play.Tap(cell.Slot.Prompt);
        Assert.Equal([SceneNames.TrophyRoad, SceneNames.BoxOpening], play.Game.Scenes.Select(scene => scene.Name));
        // Runs before each tap and holds the stored record to its old count, so saving during the
        // opening would fail here.
        play.TapThrough(beforeTap: () => Assert.Equal(points, play.Stored(starter.key).count));
        play.Step();

        Assert.True(starter.count > points);
        Assert.Equal(starter.count, play.Stored(starter.key).count);
        Assert.Empty(play.Game.TrophySaveRecycler.zorblers);
        Assert.Equal(place, Road.Position);
        Assert.True(cell.Slot.Arrow.IsVisible);
        Assert.True(Road.CellAt(22)!.Slot.Prompt.IsVisible);
    }

    [Fact]
    public void TheStandAloneListReturnsToWhereItGaveABox()
    {
        Arrive(9000, claimed: 20, SceneNames.TrophyRecycler);
        var slot = play.ScrollTo(Road, 21).Slot;
        var place = Road.Position;

        play.Tap(slot);
        play.TapThrough();
        Assert.Equal(SceneNames.MainMenu, play.SceneName);
        play.Open(SceneNames.TrophyRecycler);
        // The place is kept for one return only. The next opening ignores it and has row 80 in a
        // cell, far from row 21.
        Assert.Equal(place, Road.Position, tolerance: 1);

        play.Open(SceneNames.TrophyRecycler);
        Assert.NotNull(Road.CellAt(80));
    }

    [Fact]
    public void ACellShowsItsRewardItsStateAndItsLeague()
    {
        Arrive(850, claimed: 20);
        MilestoneView Cell(int row) => play.ScrollTo(Road, row);

        var claimed = Cell(20).smallButton;
        // Row 20 is checked before the list scrolls on to row 21, since cells are recycled and may
        // be filled with another row.
        Assert.Equal(("free_box", "Box", "trophy_item_platf_chest"), (claimed.Icon.Path, claimed.Text, claimed.Platform.Path));
        Assert.Equal((true, false, false), (claimed.Arrow.IsVisible, claimed.Halo.IsVisible, Cell(20).bigButton.IsVisible));
        var waiting = Cell(21).bigButton;
        Assert.Equal(("mega_box", "Mega Box", "zorbler_platform_take"), (waiting.Icon.Path, waiting.Text, waiting.Platform.Path));
        Assert.Equal((false, true, false), (waiting.Arrow.IsVisible, waiting.Halo.IsPlaying, Cell(21).smallButton.IsVisible));
        // A league icon stands only on some rows: row 16 has one and the row right after it has
        // none.
        Assert.Equal(["league_2", null, "league_4", "league_5", null], ((int[])[16, 17, 39, 52, 166]).Select(row => Cell(row).leagueIcon.Path));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void ACharacterRewardIsRevealedInTheListAndNeverLowersALevel(int levelBefore, int levelAfter)
    {
        var id = Catalogue.RoadRewardNames[0];
        // Level 0 leaves the character locked, so that case covers a first reveal ending at level
        // 1. The other case must keep level 4.
        play.Own(1, levelBefore, record => record.unlocked = levelBefore > 0);
        Arrive(5);
        var list = play.Script<TrophyList>();
        // Puts a character reward on row 1 at 5 trophies, which is exactly the total of Arrive,
        // and leaves the other rows as they are.
        list.Milestones = [Table[0], new(true, 5, "", id), .. Table.Skip(2)];
        // Scrolling away and back makes row 1 fill its cell again from the replaced milestones.
        play.ScrollTo(Road, 60);

        play.Tap(play.ScrollTo(Road, 1).Slot);
        Assert.False(list.Screen.recycler.IsVisible);
        play.TapThrough();

        Assert.Equal((true, levelAfter), (play.Stored(id).unlocked, play.Stored(id).lvl));
        Assert.True(Road.CellAt(1)!.Slot.Arrow.IsVisible);
    }

    /// <summary>
    /// The state is stored before the scene is entered, because the scene shows what it finds on
    /// opening. TrophyRoad is entered through its menu button, so the game has to be in the menu at
    /// that point, and the other scenes are opened directly.
    /// </summary>
    private void Arrive(int total, int claimed = 0, string scene = SceneNames.TrophyRoad)
    {
        play.StandOnRoad(total, claimed);
        if (scene == SceneNames.TrophyRoad)
        {
            play.Tap(scene);
        }
        else
        {
            play.Open(scene);
        }

        play.Wait(0.4);
    }

    private int[] Balances() => PrizePictures.Balances(play);
}
