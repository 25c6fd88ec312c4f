/*
 * Tests mastery from the points to the paid reward. The first tests fix how MasteryStep turns
 * points into a badge and a bar value, and where the panel's bar ends on screen. The others open
 * the panel on a character's review, take rewards, and compare balances, scenes and stored keys.
 * Points are written to the preferences before the review is opened, and rewards are numbered from
 * 0 at the first border.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Characters;

public sealed class MasteryTests
{
    private static readonly string Starter = Catalogue.Starter.Id;

    /// <summary>
    /// The cases sit on borders or a point below them. Within the first step a point adds about 3.2
    /// to the bar, 478 + 299 × 3.207 being 1436.8, but point 300 lifts it to 1460: reaching a
    /// border adds a visible jump.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", 478)]
    [InlineData(299, 0, "", 1436.8)]
    [InlineData(300, 1, "I", 1460)]
    [InlineData(2599, 1, "III", 4649.1)]
    [InlineData(2600, 2, "I", 4670)]
    [InlineData(8050, 2, "III", 7330)]
    [InlineData(20800, 3, "II", 9475)]
    [InlineData(24800, 3, "III", 10000)]
    public void PointsFixTheBadgeAndTheBar(int points, int tier, string numeral, double bar)
    {
        Assert.Equal((tier, numeral), (MasteryStep.Of(points).Tier, MasteryStep.Of(points).Text));
        Assert.Equal(bar, MasteryStep.BarValue(points), tolerance: 0.1);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(300, 0)]
    [InlineData(4000, 4)]
    [InlineData(24800, 8)]
    public void ThePanelsBarIsEmptyWithoutPointsAndReachesEachBorderAtItsPoints(int points, int? border)
    {
        using var play = Playtest.InMenu();
        play.Prefs.SetInt(PrefKeys.MasteryPoints(Starter), points);
        play.OpenReview(0);
        play.OpenMastery();

        var bar = play.Find<MasteryPanel>().Bar;
        // Filled is in the bar's own units, so its right end is taken as a fraction of the bar's
        // width and applied to the width on screen, where the reward's middle is measured too.
        var reach = bar.ScreenBounds.Left + (bar.Filled.Right / bar.Size.X * bar.ScreenBounds.Width);
        if (border is { } position)
        {
            Assert.Equal(play.Find($"reward {position}").ScreenBounds.MidX, reach, tolerance: 0.5);
        }
        else
        {
            Assert.Equal(0, bar.Filled.Width);
        }
    }

    [Fact]
    public void EveryRewardIsPaidOnceAndStaysTakenAfterARestart()
    {
        using var play = Playtest.InMenu();
        play.SetBalances(0, 0);
        play.Prefs.SetInt(PrefKeys.MasteryPoints(Starter), 24800);
        var record = play.OpenReview(0);
        // Fetched before the panel opens, and watched throughout: it is inactive while a drop is
        // shown and active again when the review is back.
        var background = play.Script<MasterySliderAndBack>().movingBackground;
        play.OpenMastery();

        for (var position = 0; position < 8; position++)
        {
            if (position == 7)
            {
                // Checked before reward 7 is tapped, so these are the sums of rewards 0 to 6.
                // Reward 7 is a drop of its own, whose contents would blur the totals.
                Assert.Equal(((630, 1150, 50), 575), (play.Balances, play.Game.Wallet[Currency.Credits]));
            }

            play.Tap($"reward {position}");
            play.Step();
            Assert.Equal((SceneNames.QuarnDrop, false), (play.SceneName, background.Active));
            Assert.True(position < 7 || play.Game.QuarnDropController is { innerRar: 'l', intent: "" });
            play.TapThrough();
            play.Until(() => background.Active);
        }

        // The last reward is the icon, which is granted without leaving the review.
        play.Tap("reward 8");
        play.Step();
        Assert.Equal((SceneNames.Review, true), (play.SceneName, background.Active));

        play.Press(Key.Escape);
        Assert.Equal(Theme.Green, play.Find<PriceButton>().Colour);

        // Taken after all nine rewards; the taps that follow the restart must leave it unchanged.
        var balances = play.Balances;
        play.Restart();
        play.OpenReview(0);
        play.OpenMastery();
        foreach (var reward in play.Scripts<TakeMastery>())
        {
            play.Tap(reward.panel);
            Assert.Equal(("ZorblPass/zorblpasstaken", SceneNames.Review), (reward.panel.Frame.Path, play.SceneName));
        }

        Assert.Equal((balances, 1), (play.Balances, play.Prefs.GetInt(PrefKeys.SecondIconUnlocked(record.icon))));
    }

    [Fact]
    public void EachBorderHasARewardWorthMoreThanTheOneBeforeAndAllKindsAreAmongThem()
    {
        // Coins for one of each, lowest and highest, as the drops and the exchange pay them.
        var rates = new Dictionary<string, (double Low, double High)>
        {
            [TakeMastery.Coins] = (1, 1),
            [TakeMastery.PowerPoints] = (2, 2.5),
            [TakeMastery.Credits] = (3, 5),
            [TakeMastery.Gems] = (10, 12),
        };
        // No points are needed here, as the rewards are only read and none is taken.
        using var play = Playtest.InMenu();
        play.OpenReview(0);
        var rewards = play.Scripts<TakeMastery>().OrderBy(reward => reward.masteryPosition).ToList();

        // The first step starts without a reward, so it is skipped when steps and rewards are
        // matched.
        Assert.Equal(MasteryStep.All.Skip(1).Select(step => step.From), rewards.Select(reward => reward.needTotake));
        Assert.Equal(6, rewards.Select(reward => reward.whatShouldGive).Distinct().Count());
        Assert.Equal([TakeMastery.Quarn, TakeMastery.Icon], rewards[^2..].Select(reward => reward.whatShouldGive));
        // Compares the first seven rewards in six pairs; the last two, the drop and the icon, have
        // no rate. The later reward counts at its low rate and the earlier at its high one, so the
        // order holds at any rate between. 100 power points, worth at least 200 coins, could thus
        // follow 199 coins but not 200.
        foreach (var (before, after) in rewards[..^2].Zip(rewards.Skip(1).Take(rewards.Count - 3)))
        {
            Assert.True(after.mustGive * rates[after.whatShouldGive].Low > before.mustGive * rates[before.whatShouldGive].High, $"{after.whatShouldGive} at {after.needTotake}");
        }
    }

    /// <summary>
    /// Reward 1 opens at exactly 800 points. At 799 the tap leaves the review in place and stores
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(799, 0, SceneNames.Review)]
    [InlineData(800, 1, SceneNames.QuarnDrop)]
    public void ARewardOpensAtItsBorder(int points, int taken, string scene)
    {
        using var play = Playtest.InMenu();
        play.Prefs.SetInt(PrefKeys.MasteryPoints(Starter), points);
        play.OpenReview(0);
        play.OpenMastery();

        play.Tap("reward 1");

        Assert.Equal((taken, scene), (play.Prefs.GetInt(PrefKeys.MasteryTaken(Starter, 1)), play.SceneName));
    }

    /// <summary>
    /// Position 0 is the starter, owned from the beginning, and 1 is a character not owned, so the
    /// review is tested in both states.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ClosingThePanelRestoresTheScreenEvenAfterAQuickReopening(int position)
    {
        using var play = Playtest.InMenu();
        play.OpenReview(position);
        play.Wait(1);
        // Read a second after opening, when the screen has settled, to have a fixed state to
        // return to.
        var texts = play.ShownTexts.ToList();
        play.OpenMastery();

        play.Tap("close mastery");
        // Tapped without waiting, so the panel reopens while it may still be closing. It must then
        // end up open and usable, not hidden by the end of the earlier closing.
        play.Tap("mastery");
        play.Wait(1);
        Assert.True(play.CanTap(play.Find("reward 0")));

        play.Tap("close mastery");
        play.Wait(1);
        Assert.Equal(texts, play.ShownTexts);
    }
}
