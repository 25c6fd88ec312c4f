using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

/// <summary>
/// Twins on one seed make the same taps up to a moment in the middle of something paid for. One closes the game there,
/// the other taps on through; after a restart both must hold the same wallet, the same characters and the same badge.
/// </summary>
public sealed class ClosingMidLootTests
{
    private const int TrophyRoadBoxRow = 21;

    private static readonly Dictionary<string, Action<Playtest>> Openers = new()
    {
        // The highest first draw puts something new into the box.
        [BoxKinds.Free] = play => OpenFromMenu(play, BoxKinds.Free),
        [BoxKinds.Big] = play => OpenFromMenu(play, BoxKinds.Big),
        [BoxKinds.Mega] = play => OpenFromMenu(play, BoxKinds.Mega),
        [BoxKinds.Video] = play => OpenFromMenu(play, BoxKinds.Video),
        ["trophy road"] = OpenOverTrophyRoad,
        ["wheel"] = play => Spin(play, "mega", untilPrize: true),
        ["chain of two, second box"] = play => OpenChain(play, offer: 2, draw: 95, boxesFirst: 1),
        ["chain of eight, first box"] = play => OpenChain(play, offer: 0, draw: 86, boxesFirst: 0),
        ["chain of eight, third box"] = play => OpenChain(play, offer: 0, draw: 86, boxesFirst: 2),
        ["five-hour drop"] = play => Open(play, "fiveHourDrop", SceneNames.QuarnDrop),
    };

    [Theory]
    [InlineData(BoxKinds.Free, 0)]
    [InlineData(BoxKinds.Free, 2)]
    [InlineData(BoxKinds.Big, 0)]
    [InlineData(BoxKinds.Big, 2)]
    [InlineData(BoxKinds.Mega, 0)]
    [InlineData(BoxKinds.Mega, 1)]
    [InlineData(BoxKinds.Mega, 2)]
    [InlineData(BoxKinds.Mega, 4)]
    [InlineData(BoxKinds.Video, 0)]
    [InlineData(BoxKinds.Video, 2)]
    [InlineData("trophy road", 0)]
    [InlineData("trophy road", 2)]
    [InlineData("wheel", 0)]
    [InlineData("wheel", 2)]
    [InlineData("chain of two, second box", 0)]
    [InlineData("chain of two, second box", 2)]
    [InlineData("chain of eight, first box", 0)]
    [InlineData("chain of eight, first box", 2)]
    [InlineData("chain of eight, third box", 3)]
    [InlineData("five-hour drop", 0)]
    [InlineData("five-hour drop", 2)]
    public void ClosingBetweenTapsCreditsWhatTappingThroughWould(string opener, int taps)
    {
        foreach (var seed in (int[])[1, 2, 3])
        {
            Twins(seed, play =>
            {
                Openers[opener](play);
                for (var tap = 0; tap < taps; tap++)
                {
                    play.TapToContinue();
                }
            });
        }
    }

    [Theory]
    [InlineData("coin2")]
    [InlineData("credits")]
    [InlineData("gem1")]
    [InlineData("quarn")]
    [InlineData("free")]
    [InlineData("omega")]
    public void ClosingWhileTheWheelTurnsPaysThePrizeItWasTurningTo(string label)
    {
        foreach (var seed in (int[])[1, 2])
        {
            Twins(seed, play => Spin(play, label, untilPrize: false));
        }
    }

    /// <summary>Plays both twins to the moment, closes one there and lets the other tap on, and compares what they hold after a restart.</summary>
    private static void Twins(int seed, Action<Playtest> toTheMoment)
    {
        using var closing = Player(seed);
        using var tapping = Player(seed);
        toTheMoment(closing);
        toTheMoment(tapping);
        var atTheMoment = Held(tapping);

        closing.Restart();
        TapOn(tapping);
        tapping.Restart();

        Assert.NotEqual(atTheMoment, Held(tapping));
        Assert.Equal(Held(tapping), Held(closing));
    }

    /// <summary>A player with some of every currency and a few characters, one of them high enough for a gadget or a star power.</summary>
    private static Playtest Player(int seed)
    {
        var play = Playtest.InMenu(seed: seed);
        foreach (var currency in Currency.All)
        {
            play.SetBalance(currency, 1000);
        }

        foreach (var (position, level) in new[] { (1, 9), (2, 7), (3, 2), (5, 1) })
        {
            play.Own(position, level);
        }

        play.Restart();
        return play;
    }

    /// <summary>The wallet, every character's progress and the new-character badge.</summary>
    private static string Held(Playtest play) => string.Join(
        Environment.NewLine,
        [
            .. Currency.All.Select(currency => $"{currency.Key} {play.Game.Wallet[currency]}"),
            .. play.Game.Register.Records.Select(record => $"{record.key} {record.unlocked} {record.lvl} {record.count} {record.unlockedgadget} {record.unlockedstar}"),
            $"badge {play.Prefs.GetString(PrefKeys.NewZorbler)}",
        ]);

    /// <summary>Taps through every box, drop and reveal that follows, and waits out a turning wheel.</summary>
    private static void TapOn(Playtest play)
    {
        for (var turn = 0; turn < 20; turn++)
        {
            if (play.Stage.Top?.Root.SelfAndDescendants().OfType<PrizeWheel>().Any(wheel => wheel.IsSpinning) == true)
            {
                play.Until(() => play.Visible.OfType<MainButton>().Any());
            }
            else if (play.Visible.OfType<MainButton>().Any())
            {
                play.TapThrough();
            }
            else
            {
                return;
            }
        }
    }

    private static void OpenFromMenu(Playtest play, string kind)
    {
        play.UntilAdvertLoaded();
        play.Host.Random = new LoadedRandom(100);
        Open(play, kind, SceneNames.BoxOpening);
    }

    private static void Open(Playtest play, string button, string scene)
    {
        play.Tap(button);
        play.UntilScene(scene);
    }

    private static void OpenOverTrophyRoad(Playtest play)
    {
        play.StandOnRoad(3000, claimed: TrophyRoadBoxRow - 1);
        play.Tap(SceneNames.TrophyRoad);
        play.Wait(0.4);
        play.Tap("due");
        var road = play.Find<RecyclingList<Zorblers.Game.Progression.MilestoneView>>();
        play.Until(() => !road.IsMoving);
        play.Tap(road.CellAt(TrophyRoadBoxRow)!.Slot.Prompt);
        play.UntilScene(SceneNames.BoxOpening);
    }

    private static void OpenChain(Playtest play, int offer, int draw, int boxesFirst)
    {
        play.Tap(SceneNames.Shop);
        play.UntilScene(SceneNames.Shop);
        play.UntilAdvertLoaded();
        play.ScrollTo(play.Find($"bonus{offer}"));
        play.Tap($"bonus{offer}");
        play.Tap("yes");
        play.Host.Random = new LoadedRandom(draw);
        play.CloseAdvert();
        for (var box = 0; box < boxesFirst; box++)
        {
            play.UntilScene(SceneNames.BoxOpening);
            play.TapThrough();
        }

        play.UntilScene(SceneNames.BoxOpening);
    }

    /// <summary>Spins the wheel onto a piece, and waits until it has turned a while or until its prize is on the screen.</summary>
    private static void Spin(Playtest play, string label, bool untilPrize)
    {
        play.Tap(SceneNames.Wheel);
        var wheel = play.Find<PrizeWheel>();
        play.UntilAdvertLoaded();
        play.Tap("spin");
        play.Host.Random = new(Enumerable.Range(0, 10_000).First(seed => wheel.Choose(new(seed)).Label == label));
        play.CloseAdvert();
        if (untilPrize)
        {
            play.Until(() => play.Visible.OfType<MainButton>().Any());
        }
        else
        {
            play.Wait(2);
            Assert.True(wheel.IsSpinning);
        }
    }
}
