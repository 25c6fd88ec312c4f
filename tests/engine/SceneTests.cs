/*
 * Checks how scenes start, load, lie over one another and pause, how motions and swells run, and
 * how failures are contained. Probes attached to nodes record what happens in local variables,
 * while Bench advances the frames. LoadScene only requests a change, so tests let frames pass
 * before looking at the result. A logged error makes Step throw unless ExpectedErrors allows for
 * it.
 */
namespace Zorblers.Engine.Tests;

public sealed class SceneTests
{
    [Fact]
    public void ScriptsAreAllCreatedThenStartedInTreeOrderAndAnInactiveOneWaits()
    {
        List<string> calls = [];
        // A plus sign marks Created and the bare name Started, so the list shows each creation
        // coming before the first start.
        Probe Named(string name) => new() { Created = _ => calls.Add($"+{name}"), Started = _ => calls.Add(name) };
        var later = new Node { Active = false }.With(Named("later"));
        using var bench = new Bench(new Node { Children = { later, new Node().With(Named("child")) } }.With(Named("parent")));
        Assert.Equal(["+parent", "+child", "parent", "child"], calls);

        later.Active = true;
        bench.Step(2);
        Assert.Equal(["+later", "later"], calls.Skip(4));
    }

    [Fact]
    public void ALoadTakesEffectAtTheEndOfTheFrameAndEndsTheOldScenesCalls()
    {
        var (request, seen, fired) = ("old", "", false);
        var pending = new TaskCompletionSource();
        var probe = new Probe();
        using var bench = new Bench(new Button { Name = "go" }.As(out var button).With(probe));
        bench.Scenes["second"] = () => new Node().With(new Probe { Started = _ => seen = request });
        probe.After(0.5f, () => fired = true);
        probe.When(pending.Task, () => fired = true);
        button.OnPress = () =>
        {
            bench.Stage.LoadScene("second");
            // Set after LoadScene: a load that took effect at once would let the new scene see
            // "old".
            request = "new";
        };

        bench.Tap("go");
        // The task completes after the load, and the wait outlasts the 0.5 seconds, so both calls
        // would fire if they had not ended with their scene.
        pending.SetResult();
        bench.Wait(1);

        Assert.Equal(("second", "new", false), (bench.SceneName, seen, fired));
    }

    [Fact]
    public void ASceneLaidOverTakesAllInputWhileTheOneBeneathRunsOn()
    {
        var (taps, updates) = (0, 0);
        using var bench = new Bench(new Button { OnPress = () => taps++ }.With(new Probe { Updated = _ => updates++ }));
        bench.Scenes["over"] = () => new();
        bench.Stage.LayOver("over");
        bench.Step();

        // Drops the updates counted so far; TapAt runs one frame, hence the single update
        // expected.
        updates = 0;
        bench.TapAt(new(960, 540));
        Assert.Equal((0, 1), (taps, updates));

        bench.Stage.UnloadScene("over");
        bench.Step();
        bench.TapAt(new(960, 540));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void AFailingScriptIsLoggedAndTheFrameGoesOn()
    {
        var (armed, reached) = (false, false);
        // The lone underscore is an ordinary parameter, assigned to itself so that the throw can
        // stand in an expression. Nothing fails until armed is set, so building the bench passes.
        using var bench = new Bench(new Node().With(
            new Probe { Updated = _ => _ = armed ? throw new InvalidOperationException("boom") : _ },
            new Probe { Updated = _ => reached = armed }));

        armed = true;
        Assert.Contains("boom", Assert.Throws<DriverException>(() => bench.Step()).Message);
        Assert.True(reached);
    }

    [Fact]
    public void AnAdvertisementHoldsTimedCallsStillAndLoadsAgainAfterItCloses()
    {
        var (fired, closings) = (false, 0);
        var probe = new Probe();
        using var bench = new Bench(new Node().With(probe));
        var ads = new Advertising(bench.Stage, close => new Button { Name = "close", OnPress = close });
        ads.InterstitialClosed += () => closings++;
        ads.Initialize("", AdTypes.Interstitial);
        // Called before anything has loaded, so it shows nothing and the first scene stays.
        ads.Show();
        Assert.Equal("first", bench.SceneName);

        bench.Until(() => ads.IsLoaded, seconds: 2);
        probe.After(0.5f, () => fired = true);
        ads.Show();
        // Ten times the delay of the timed call, which still must not fire while the advertisement
        // is up.
        bench.Wait(5);
        Assert.Equal((Advertising.SceneName, false, false), (bench.SceneName, fired, ads.IsLoaded));

        bench.Tap("close");
        Assert.Equal((1, false), (closings, ads.IsLoaded));
        bench.Until(() => fired && ads.IsLoaded, seconds: 2);
    }

    [Fact]
    public void AMotionRunsItsKeysGoesOnToTheNextAndLeavesNothingHalfDoneWhenReplaced()
    {
        var idle = new Motion().Rotation(0).To(10, 1).Loop();
        var arrive = new Motion().X(100).Wait(0.5f).To(0, 1, Ease.Linear).Opacity(0).To(1, 1.5f).Then(idle);
        using var bench = new Bench(new Node().As(out var node));

        node.Play(arrive);
        bench.Wait(1);
        // After 1 second the wait has taken 0.5 and half of the linear move from 100 to 0 is done.
        // By 1.6 seconds both tracks, 1.5 long, are over and idle has taken their place.
        Assert.Equal(50, node.Offset.X, 0.1f);
        bench.Wait(0.6);
        Assert.Same(idle, node.Motion);

        node.Play(arrive);
        bench.Step(5);
        // Cut off after five frames, arrive must still leave X and opacity at its end values, 0
        // and 1; idle turns only the rotation and would not put them right.
        node.Play(idle);
        Assert.Equal((0, 1), (node.Offset.X, node.Opacity));
    }

    // A widget no larger than the reach swells by its share; a wider one, such as one that the window stretches, no further.
    [Theory]
    [InlineData(100, 1.08f, 4)]
    [InlineData(1000, 1.08f, 6)]
    [InlineData(1000, 0.92f, -6)]
    public void ASwellMovesTheEdgesOfAWideNodeNoFurtherThanThoseOfASmallOne(float width, float swell, float travel)
    {
        // By its share of 8% a node 1000 wide would move each edge by 40, but it is held to 6; one
        // 100 wide moves the full 4.
        using var bench = new Bench(new Node { At = Place.Centre(width, 60), Swell = swell }.As(out var node));

        Assert.Equal(width + (2 * travel), node.ScreenBounds.Width, 0.01f);
    }

    [Theory]
    [InlineData("scale", 4, 30, "icon")]
    [InlineData("scale", 40, 10, "tile")]
    [InlineData("swell", 8, 10, "")]
    [InlineData("framed", 40, 40, "")]
    public void ALoopingMagnificationThatLeavesItsTileOrRunsOntoANeighbourIsOvergrown(string kind, float gap, float margin, string other)
    {
        var motion = kind == "swell" ? new Motion().Swell(1).To(1.08f, 0.5f).Loop() : new Motion().Scale(1).To(1.1f, 0.5f).Loop();
        var grows = new Node { Motion = motion };
        var tile = new Node
        {
            Name = "tile",
            At = Place.TopLeft(500, 140),
            Children =
            {
                new Node { Name = "icon", At = Place.Left(100, 100, 10) },
                kind == "framed" ? new Node { Name = "frame", At = Place.Fill.Inset(110 + gap, 20, margin, 20), Children = { grows } } : grows,
            },
        };
        // The icon ends at 110. Gap 4 and margin 30 leave a width of 356, so scaling by 1.1 adds
        // 17.8 a side and reaches the icon; gap 40 and margin 10 add 17 and pass the tile's edge.
        // The swell adds only 6, within its 8 and 10. The framed node outgrows its frame, which is
        // not reported.
        grows.At = kind == "framed" ? Place.Fill : Place.Fill.Inset(110 + gap, 20, margin, 20);
        using var bench = new Bench(tile);

        Assert.Equal(other, string.Join(" ", bench.Overgrown.Select(found => found.Other.Name)));
    }

    [Theory]
    [InlineData("motion")]
    [InlineData("cell")]
    [InlineData("condition")]
    [InlineData("builder")]
    public void AFailureOnEveryFrameStillLeavesTheWayOut(string where)
    {
        var probe = new Probe();
        using var bench = new Bench(new Node().As(out var faulty).With(probe), new Button { At = Place.TopLeft(100, 100) }.As(out var back));
        bench.ExpectedErrors.Add("boom");
        bench.Scenes["second"] = () => new();
        bench.Scenes["broken"] = Boom<Node>;
        back.OnPress = () => bench.Stage.LoadScene("second");
        // The motion fails once its value rises above 0 and, being 100 seconds long, goes on
        // failing to the end of the test.
        Action sabotage = where switch
        {
            "motion" => () => faulty.Play(new Motion().Value<Node>(0, (node, value) => node.Rotation = value > 0 ? Boom<float>() : 0).To(1, 100)),
            "cell" => () => faulty.Children.Add(new RecyclingList<Node> { CreateCell = Boom<Node>, CellLength = 100, Count = 5 }),
            "condition" => () => probe.Until(Boom<bool>),
            _ => () => faulty.Scripts.Add(new Probe { Updated = _ => bench.Stage.LoadScene("broken") }),
        };

        sabotage();
        // Moved after the sabotage, so finding it at 500 proves that layout still runs.
        back.At = Place.TopLeft(100, 100, x: 500);
        bench.Step(3);
        Assert.Equal(500, back.ScreenBounds.Left);
        bench.Tap(back);

        Assert.Equal("second", bench.SceneName);
        // Shows that the failure did happen, without which the test would prove nothing.
        Assert.Contains(bench.Host.Logged, entry => entry.Message.Contains("boom"));

        static T Boom<T>() => throw new InvalidOperationException("boom");
    }
}
