using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class TrackListTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public TrackListTests()
    {
        var everyOtherRow = Enumerable.Range(0, 14).Select(half => 2 * half).ToList();
        play.StandInSeason(20000, premium: true);
        play.MarkClaimed(PrefKeys.SeasonPremiumTaken, everyOtherRow);
        play.StandInOlderPass(33);
        play.MarkClaimed(PrefKeys.OlderPassFreeTaken, everyOtherRow);
        play.StandOnRoad(900, claimed: 17);
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void ASeasonCellKeepsNothingOfItsEarlierRows() => AssertRowsLookAlikeFromBothSides<SeasonCell>(SceneNames.SeasonPass, 52);

    [Fact]
    public void AnOlderCellKeepsNothingOfItsEarlierRows() => AssertRowsLookAlikeFromBothSides<OlderCell>(SceneNames.OlderPass, 74);

    [Theory]
    [InlineData(SceneNames.TrophyRoad)]
    [InlineData(SceneNames.TrophyRecycler)]
    public void AMilestoneCellKeepsNothingOfItsEarlierRows(string scene) => AssertRowsLookAlikeFromBothSides<MilestoneView>(scene, 36);

    [Theory]
    [InlineData(SceneNames.SeasonPass, 28)]
    [InlineData(SceneNames.OlderPass, 33)]
    public void APassLeadsBackToEachRewardLeftBehindUntilNoneIs(string scene, int lastRow)
    {
        play.StandInSeason(tokens: 19850);
        var keyOf = scene == SceneNames.SeasonPass ? PrefKeys.SeasonFreeTaken : (Func<int, string>)PrefKeys.OlderPassFreeTaken;
        play.MarkClaimed(keyOf, Enumerable.Range(0, lastRow).Except([7, 19]));
        play.Open(scene);

        foreach (var row in new[] { 7, 19 })
        {
            var list = play.Script<ClaimFinder>().List;
            list.Fraction = 1;
            play.Wait(0.5);
            play.Tap("due");
            play.Until(() => !list.IsMoving);
            play.Tap(Assert.Single(play.Visible.OfType<ClaimPill>()));
            Assert.Equal(1, play.Prefs.GetInt(keyOf(row)));
            if (play.SceneName != scene)
            {
                play.TapThrough();
            }
        }

        play.Open(scene);
        play.Wait(0.5);
        Assert.False(play.Script<ClaimFinder>().Button.IsVisible);
    }

    private void AssertRowsLookAlikeFromBothSides<TCell>(string scene, int count)
        where TCell : Node
    {
        play.Open(scene);
        var list = play.Find<RecyclingList<TCell>>();
        var rows = Enumerable.Range(0, count).ToList();

        var forwards = rows.Select(Look).ToList();
        var backwards = Enumerable.Reverse(rows).Select(Look).Reverse().ToList();

        Assert.Equal(forwards, backwards);

        string Look(int row) => string.Join('|', play.ScrollTo(list, row).SelfAndDescendants().Where(node => node.IsVisible).Select(node => node switch
        {
            Label label => label.Text,
            Picture picture => $"{picture.Path} {picture.Tint} {picture.Size.X:0} {picture.Motion?.Name}",
            Slider line => $"{line.Value}",
            _ => $"{node.GetType().Name} {node.Opacity} {node.IsPlaying}",
        }));
    }
}
