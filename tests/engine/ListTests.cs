/*
 * Checks that a RecyclingList keeps few cells for many items and scrolls by call, drag and scroll
 * bar. List builds one of 10,000 buttons, each named after the index it shows. Their taps go into
 * tapped, which starts empty because xUnit makes a new instance for each test.
 */
namespace Zorblers.Engine.Tests;

public sealed class ListTests
{
    private readonly List<string> tapped = [];

    [Theory]
    [InlineData(Axis.Vertical, 1)]
    [InlineData(Axis.Horizontal, 1)]
    [InlineData(Axis.Vertical, 4)]
    public void AHugeListMakesOnlyTheCellsInViewAndEachShowsItsOwnIndex(Axis axis, int lanes)
    {
        var list = List(axis, lanes);
        using var bench = new Bench(list);

        foreach (var index in (int[])[9_999, 17, 5_000, 0])
        {
            bench.Tap(bench.ScrollTo(list, index));
            Assert.All(list.Cells, shown => Assert.Equal($"{shown.Index}", shown.Cell.Name));
        }

        Assert.Equal(["9999", "17", "5000", "0"], tapped);
        // A cell and its gap take 120 of the 600 in view, which makes 5 rows; up to 3 spare ones
        // are allowed.
        Assert.InRange(list.Content.Children.Count, 5 * lanes, 8 * lanes);
    }

    [Fact]
    public void ADragScrollsOnWithInertiaSpringsBackAtTheEndAndIsNeverATap()
    {
        var list = List(Axis.Vertical, 1);
        using var bench = new Bench(list);

        bench.Drag(new(960, 500), new(0, 200));
        bench.Wait(1);
        Assert.Equal(0, list.Position);

        bench.Drag(new(960, 700), new(0, -300));
        bench.Until(() => !list.IsMoving);
        // The drag itself covered only 300, so a position past 500 needs inertia.
        Assert.True(list.Position > 500);
        Assert.Empty(tapped);
    }

    [Fact]
    public void AJumpMadeBeforeTheFirstLayoutHoldsAndTheScrollBarLeadsToTheEnd()
    {
        var list = List(Axis.Vertical, 1);
        list.JumpTo(400);
        using var bench = new Bench(list);
        Assert.Equal(540, list.CellAt(400)!.ScreenBounds.MidY, 0.5f);

        // Dragging the cells by 500 would pass about four of them; only the bar can reach the
        // last.
        bench.Drag(new(list.ScreenBounds.Right - 10, 540), new(0, 500));
        Assert.NotNull(list.CellAt(9_999));
    }

    private RecyclingList<Button> List(Axis axis, int lanes) => new()
    {
        At = Place.Centre(600, 600),
        Axis = axis,
        Lanes = lanes,
        CellLength = 110,
        Gap = 10,
        Count = 10_000,
        CreateCell = () => new(),
        FillCell = (cell, index) => (cell.Name, cell.OnPress) = ($"{index}", () => tapped.Add(cell.Name)),
    };
}
