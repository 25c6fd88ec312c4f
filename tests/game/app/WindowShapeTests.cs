/*
 * Launches the game in windows of different shapes and measures where its bars, cards, lists and
 * patterns come to lie. Most measurements come from helpers that launch a game of their own for
 * one window size, open a screen from the menu and return rounded numbers, so that a test can
 * compare shapes side by side. Two tests instead change the viewport of a running game, to see
 * that a screen already open lays itself out again. The pattern test compares pixels of two
 * screenshots.
 */
using SkiaSharp;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Game.Progression;
using Zorblers.Game.Shop;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.App;

public sealed class WindowShapeTests
{
    /// <summary>
    /// The screens that the bar test enters by a tap in the main menu and leaves by their back
    /// button; a scene added here needs both, and a TopBar.
    /// </summary>
    private static readonly string[] BarScreens = [SceneNames.ZorblerList, SceneNames.Shop, SceneNames.Wheel, SceneNames.Achievements, SceneNames.Leaders, SceneNames.Friends, SceneNames.CreatorCode, SceneNames.Profile];

    [Theory]
    [InlineData(900, 1200)]
    [InlineData(1080, 1920)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 800)]
    public void EveryBarKeepsToTheWindowsEdgesAndEveryPulseToItsTileInAnyShape(int width, int height)
    {
        using var play = new Playtest { Window = new(width, height) }.LaunchRegistered();
        var screen = play.Game.Viewport.ScreenSize;
        play.Wait(1);
        // The bottom bar is measured here, before the loop leaves the menu; the loop then measures
        // the top bar of the other screens. Half a unit is allowed for rounding.
        Assert.Equal(screen.Y, play.Find<BottomBar>().ScreenBounds.Bottom, 0.5f);
        Assert.Empty(play.Adrift);
        Assert.Empty(play.Overgrown);

        foreach (var scene in BarScreens)
        {
            play.Tap(scene);
            play.Wait(1);
            Assert.Equal(0, play.Find<TopBar>().ScreenBounds.Top, 0.5f);
            Assert.Empty(play.Adrift);
            Assert.Empty(play.Overgrown);
            play.Tap("back");
            // The next tap looks for its button in the main menu, so the way back must be finished
            // first.
            play.UntilScene(SceneNames.MainMenu);
        }
    }

    [Fact]
    public void ATallWindowShowsMoreRowsOfTheCollectionAndAWideOneMoreColumns()
    {
        var (usual, tall, wide) = (Shown(1280, 720), Shown(900, 1200), Shown(2560, 1080));

        Assert.Equal(4, usual.Columns);
        // The tall window must keep the usual four columns and gain its room in rows, at least
        // twice as many; the wide one must gain one column and keep the rows.
        Assert.Equal((4, true), (tall.Columns, tall.Rows >= 2 * usual.Rows));
        Assert.Equal((5, usual.Rows), (wide.Columns, wide.Rows));
    }

    [Fact]
    public void ATallShopStacksItsStallsAndItsSignpostsStillBringEachIntoViewAsTheWindowChanges()
    {
        using var play = new Playtest { Window = new(900, 1200) }.LaunchRegistered();
        play.Tap(SceneNames.Shop);
        var market = play.Find<Market>();
        play.Wait(1);
        var stalls = market.Stalls.OfType<Stall>().Where(stall => stall.Active).ToList();
        // Stalls and signposts are matched by their order below, so the way back, which is an icon
        // button too, has to be left out.
        var posts = play.Visible.OfType<IconButton>().Where(button => !button.IsWayBack).ToList();
        Assert.Equal(2, stalls.Count(stall => market.ScreenBounds.Contains(stall.ScreenBounds)));

        // Taken from the last to the first, so that the last signpost is tapped while the market
        // still stands where it opened.
        foreach (var (stall, post) in stalls.Zip(posts).Reverse())
        {
            play.Tap(post);
            play.Until(() => !market.IsMoving);
            Assert.True(market.ScreenBounds.Contains(stall.ScreenBounds), stall.Icon);
        }

        // The loop ended at the first stall, so the market is sent to the last one again before
        // the window changes.
        play.Tap(posts[^1]);
        foreach (var shape in (Viewport[])[new(800, 600), new(900, 1200)])
        {
            play.Until(() => !market.IsMoving);
            play.Game.Viewport = shape;
            // One frame is all that the market gets to bring the last stall back into view in the
            // new shape.
            play.Step();
            Assert.True(market.ScreenBounds.Contains(stalls[^1].ScreenBounds), $"{shape}");
        }
    }

    [Fact]
    public void TheQuarnRoadsCardsTakeMoreLanesInATallWindow()
    {
        // Both windows are measured on a fresh launch: 1280 by 720 gives two lanes, and 900 by
        // 1200 gives five.
        Assert.Equal((2, 5), (QuarnLanes(1280, 720), QuarnLanes(900, 1200)));
    }

    [Fact]
    public void TheMenusCardsAndTheScoreBoardsDoNotStretchInATallWindow()
    {
        // The card and the board are compared together as a pair, between a 4:3 window and an
        // upright 9:16 one.
        var (square, tall) = (Heights(800, 600), Heights(1080, 1920));

        Assert.Equal(square, tall);
    }

    [Fact]
    public void TheProfilesIconsTakeTheRoomOfAWideWindowAndItsStripsKeepTheirWidth()
    {
        var (usual, wide, widest) = (Profile(1920, 1080), Profile(2560, 1080), Profile(3840, 800));

        Assert.Equal([5, 9, 25], [usual.Lanes, wide.Lanes, widest.Lanes]);
        // The strips are compared as rounded widths, so a difference too small to change the whole
        // number does not count.
        Assert.Equal([usual.Strip, usual.Strip], [wide.Strip, widest.Strip]);
    }

    [Fact]
    public void AnEmptyLeaderBoardFillsItsPanelWithPlacesAsTheWindowChanges()
    {
        using var play = new Playtest().LaunchRegistered();
        // The operator is disposed of before the leaders open, and the setting holds a word where
        // its name suggests a count.
        using (var database = new DatabaseOperator(play))
        {
            database.SetText("Options/MaxCount", "many");
        }

        play.Open(SceneNames.Leaders);
        foreach (var shape in (Viewport[])[new(1280, 720), new(1080, 1920), new(900, 1200), new(2560, 1080)])
        {
            play.Game.Viewport = shape;
            play.Wait(1);
            var list = play.Find<RankingList>().ScreenBounds;
            // The first two places give the height of one row with its gap, so at least two must
            // be visible. The space beneath the lowest place may not exceed that height, or
            // another would have fitted.
            var places = play.Visible.OfType<EmptyPlace>().Select(place => place.ScreenBounds).ToList();
            Assert.All(places, place => Assert.True(list.Contains(place), $"{shape}: {place} is not within {list}"));

            // Room for no further place is left beneath the last.
            Assert.InRange(list.Bottom - places.Max(place => place.Bottom), 0, places[1].Top - places[0].Top);
        }
    }

    [Theory]
    [InlineData(SceneNames.Achievements)]
    [InlineData(SceneNames.Shop)]
    [InlineData(SceneNames.SeasonPass)]
    public void APatternKeepsOutOfTheTitleBandAsTheStarsDo(string scene)
    {
        using var play = new Playtest { Window = new(1080, 1920) }.LaunchRegistered();
        play.Open(scene);
        play.Wait(1);
        using var shown = play.Screenshot();
        var patterns = play.Visible.OfType<Tiles>().ToList();
        // No step is taken between the two screenshots, so no animation moves on and the patterns
        // alone account for the difference.
        patterns.ForEach(tiles => tiles.Active = false);
        using var bare = play.Screenshot();

        // The bar's height is in the game's units and the screenshot's rows are pixels, hence the
        // scale; the cast drops a partly covered last row from the band.
        var band = (int)(TopBar.Height * play.Game.Viewport.Scale);
        Assert.NotEmpty(patterns);
        Assert.Equal(0, Differing(shown, bare, 0, band));
        // Without this check the test would also pass if the patterns drew nothing at all.
        Assert.NotEqual(0, Differing(shown, bare, band, shown.Height));
    }

    /// <summary>How many bytes of two pictures differ between two rows.</summary>
    private static int Differing(SKImage one, SKImage other, int top, int bottom)
    {
        using var first = one.PeekPixels();
        using var second = other.PeekPixels();
        // Rows are turned into byte offsets, with the bottom row left out: 0 to 2 covers rows 0
        // and 1. The offsets come from the first picture and serve both, so the two must have the
        // same size and format.
        var (start, end) = (top * first.RowBytes, bottom * first.RowBytes);
        var a = first.GetPixelSpan()[start..end];
        var b = second.GetPixelSpan()[start..end];
        var differing = 0;
        for (var index = 0; index < a.Length; index++)
        {
            differing += a[index] == b[index] ? 0 : 1;
        }

        return differing;
    }

    /// <summary>The rows and columns of cards that lie wholly in the collection's view; a card may be breathing, so its middle counts.</summary>
    private static (int Rows, int Columns) Shown(int width, int height)
    {
        using var play = new Playtest { Window = new(width, height) }.LaunchRegistered();
        play.Tap(SceneNames.ZorblerList);
        var list = play.Script<ZorblerRecycler>().list;
        play.Wait(1);
        var view = list.ScreenBounds;
        var shown = list.Cells.Select(found => found.Cell.ScreenBounds).Where(card => view.Contains(card)).ToList();
        // Cards of a row share a middle height and those of a column a middle across, so distinct
        // values count them: middles at (100, 50), (200, 50) and (100, 150) make two rows and two
        // columns. Rounding keeps tiny differences in position from counting as further ones.
        return (shown.Select(card => MathF.Round(card.MidY)).Distinct().Count(), shown.Select(card => MathF.Round(card.MidX)).Distinct().Count());
    }

    /// <summary>The lanes of the profile's icons, and the width of one of its strips.</summary>
    private static (int Lanes, float Strip) Profile(int width, int height)
    {
        using var play = new Playtest { Window = new(width, height) }.LaunchRegistered();
        play.Tap(SceneNames.Profile);
        play.Wait(1);
        // The width is rounded so that the caller can compare strips from different windows for
        // exact equality.
        return (play.Find<RecyclingList<IconCell>>().LaneCount, MathF.Round(play.Find<ProfileCounter>().ScreenBounds.Width));
    }

    private static int QuarnLanes(int width, int height)
    {
        using var play = new Playtest { Window = new(width, height) }.LaunchRegistered();
        play.Tap(SceneNames.QuarnRoad);
        var cards = play.Find<RecyclingList<QuarnCellViewsHolderer>>();
        play.Wait(1);
        // The lanes lie one above another, so cards in the same lane share a middle height and the
        // distinct heights give the number of lanes.
        return cards.Cells.Select(found => MathF.Round(found.Cell.ScreenBounds.MidY)).Distinct().Count();
    }

    /// <summary>The heights of the trophy road's card in the menu and of a score board after a battle.</summary>
    private static (float Card, float Board) Heights(int width, int height)
    {
        using var play = new Playtest { Window = new(width, height) }.LaunchRegistered();
        // The card belongs to the menu, so it is measured before the tap that leaves for the
        // battle.
        var card = play.Find<TrophyRoadWidget>().ScreenBounds.Height;
        play.Tap(SceneNames.Battle);
        // The board is measured only once the battle has ended and its result shows.
        play.Until(() => play.Script<PlayScript>().Result.IsVisible);
        var board = play.Find<MatchPanel>().ScreenBounds.Height;
        return (MathF.Round(card), MathF.Round(board));
    }
}
