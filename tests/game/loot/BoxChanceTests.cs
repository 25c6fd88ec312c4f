/*
 * Tests what GenerateBoxFill.Build puts into a box, by statistics over many boxes and by scripted
 * draws. A filled box starts with its kind and its coins, then come cards with points, perhaps
 * something new, and gems last if there are any. The records decide what can be new, so each test
 * sets them up before it fills a box.
 */
using Zorblers.Game.App;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

public sealed class BoxChanceTests : IDisposable
{
    /// <summary>
    /// Large enough for the tolerances below: a chance of 7 in 101 strays by about 0.0013 over this
    /// many boxes, against an allowed 0.004.
    /// </summary>
    private const int Sample = 40_000;

    private readonly Playtest play = Playtest.InMenu();

    private IReadOnlyList<ZorblerObject> Records => play.Game.Register.Records;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("free", 2, 2, 19, 15, 49, 2, 4)]
    [InlineData("big", 3, 3, 29, 50, 99, 4, 9)]
    [InlineData("mega", 4, 5, 39, 120, 349, 5, 14)]
    [InlineData("video", 4, 5, 39, 70, 399, 7, 17)]
    public void EachKindKeepsToItsRangesAndChances(string kind, int fewest, int most, int points, int minCoins, int maxCoins, int minGems, int maxGems)
    {
        // Six owned characters are more than the five cards a box can hold, so cards never run
        // short of different characters.
        Records.Take(6).ToList().ForEach(record => record.unlocked = true);

        var boxes = Fill(kind);

        // A new character is still locked here, which keeps it out of the cards.
        var cards = boxes.ConvertAll(box => box.Where(item => item.zorbler is { unlocked: true }).ToList());
        var gems = boxes.Select(box => box[^1]).Where(item => item.tipeOfBonus == "gem").ToList();
        Assert.True(boxes.All(box => box[0].tipeOfBonus == kind && box[1].tipeOfBonus == "coin"));
        Assert.True(cards.All(box => box.DistinctBy(item => item.zorbler).Count() == box.Count));
        // Compares the lowest and highest values seen, so both ends of a range must really occur,
        // not just bound it.
        Assert.Equal((minCoins, maxCoins), Range(boxes.Select(box => box[1].count)));
        Assert.Equal((minGems, maxGems), Range(gems.Select(item => item.count)));
        Assert.Equal((5, points), Range(cards.SelectMany(box => box).Select(item => item.count)));
        Assert.Equal((fewest, most), Range(cards.Select(box => box.Count)));
        Assert.Equal((fewest + most) / 2.0, cards.Average(box => box.Count), 0.02);
        Assert.Equal(25 / 101.0, (double)gems.Count / Sample, 0.007);
        Assert.Equal(7 / 101.0, (double)boxes.Count(box => box.Any(item => item.IsNewZorbler)) / Sample, 0.004);
    }

    /// <summary>
    /// The rows sit on the edges of the bands: 50 is still r and 51 already s. The draw of 96
    /// settles nothing by itself and needs the ones after it.
    /// </summary>
    [Theory]
    [InlineData("r", 0)]
    [InlineData("r", 50)]
    [InlineData("s", 51)]
    [InlineData("s", 65)]
    [InlineData("e", 66)]
    [InlineData("e", 80)]
    [InlineData("m", 81)]
    [InlineData("m", 90)]
    [InlineData("l", 91)]
    [InlineData("l", 95)]
    [InlineData("s", 96, 30, 100, 51)]
    [InlineData("gadget", 101)]
    [InlineData("gadget", 115)]
    [InlineData("starpower", 116)]
    public void TheBandRollPicksWhatIsNewAndRollsAnEmptyBandAgain(string expected, params int[] bandDraws)
    {
        // At this level the gadget and the star power are both open to the starter.
        Records[0].lvl = 9;

        // Something new, the coins, the starter and its points; then the band.
        var novelty = GenerateBoxFill.Build("free", Records, new LoadedRandom([94, 15, 0, 5, .. bandDraws]), play.Host)[3];

        Assert.Equal(expected, novelty.IsNewZorbler ? novelty.zorbler!.rare : novelty.tipeOfBonus);
    }

    [Fact]
    public void AFullCollectionGetsOnlyTheAbilitiesThatAreDue()
    {
        Records.ToList().ForEach(record => (record.unlocked, record.lvl) = (true, 6));
        Assert.Empty(Novelties());

        // The starter is never given as something new, even while it is locked.
        Records[0].unlocked = false;
        Assert.Empty(Novelties());

        (Records[0].unlocked, Records[3].lvl, Records[4].lvl, Records[4].unlockedgadget) = (true, 8, 9, true);
        var given = Novelties().CountBy(item => (item.tipeOfBonus, item.zorbler)).ToDictionary();

        Assert.Equal(2, given.Count);
        // About 0.034, or some 1,370 of the 40,000 boxes for each ability.
        Assert.Equal(7 / 101.0 * 50 / 101, (double)given[("gadget", Records[3])] / Sample, 0.003);
        Assert.Equal(7 / 101.0 * 50 / 101, (double)given[("starpower", Records[4])] / Sample, 0.003);

        IEnumerable<GiveItem> Novelties() => Fill("free").SelectMany(box => box).Where(item => item.NoveltyKey is not null);
    }

    private static (int, int) Range(IEnumerable<int> values) => (values.Min(), values.Max());

    private List<IReadOnlyList<GiveItem>> Fill(string kind) =>
        [.. Enumerable.Range(0, Sample).Select(_ => GenerateBoxFill.Build(kind, Records, play.Host.Random, play.Host))];
}
