/*
 * Checks how credits turn into fame levels, how a level is named and drawn, and that achievements
 * pay their gems once. The fame tests unlock the characters first, because the level stays at 0
 * while one is missing. They then set a level or a credit balance and open the fame scene, which
 * works out the level. The achievement test goes through ClaimAll before and after a restart, so
 * its second total also shows what was remembered.
 */
using Zorblers.Game.App;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class FameAndAchievementTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Credits stay in the wallet while the level climbs within a group of three and are taken when
    /// the group is completed: level 3 with 6500 pays 6000 and reaches 4 with 500 left, while level
    /// 1 with 5000 reaches 3 and keeps them all. A level can also fall, as 3 with only 2000 credits
    /// becomes 2.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 3, 5000, 8500, "2000")]
    [InlineData(3, 6500, 4, 500, 546.875f, "3200")]
    [InlineData(3, 2000, 2, 2000, 3500, "2000")]
    [InlineData(13, 44_000, 16, 0, 0, "64000")]
    [InlineData(16, 100_000, 18, 100_000, 10_000, "64000")]
    [InlineData(1, 97_100, 16, 0, 0, "64000")]
    public void CreditsRaiseTheLevelAndTheLastStarOfAGroupTakesThem(int level, int credits, int reached, int left, float slider, string nextNeed)
    {
        play.Game.Register.allzorblers!.ForEach(record => record.unlocked = true);
        play.Prefs.SetInt(PrefKeys.FameLevel, level);
        play.SetBalance(Currency.Credits, credits);
        play.Tap(SceneNames.Fame);
        play.Wait(0.5);

        var track = play.Script<FameSliderController>().slider;
        Assert.Equal((reached, left), (play.Prefs.GetInt(PrefKeys.FameLevel), play.Game.Wallet[Currency.Credits]));
        Assert.Equal((slider, nextNeed), (track.Bar.Value, track.Needs[1].Text));
    }

    [Fact]
    public void TheLevelsNameIsThatOfTheGroupAndStarOnItsBadge()
    {
        string[] tiers = ["Budding", "Village", "Island", "Soaring", "Shining", "Everlasting"];
        string[] numerals = ["I", "II", "III"];
        Enumerable.Range(1, Catalogue.Characters.Count - 1).ToList().ForEach(position => play.Own(position));

        foreach (var level in Enumerable.Range(1, FameController.HighestLevel))
        {
            // Three stars make a group, so level 5 gives group 1 and star 1: "Village fame II",
            // the badge ending in 2 and the two-star node.
            var (group, star) = Math.DivRem(level - 1, 3);
            play.Prefs.SetInt(PrefKeys.FameLevel, level);
            play.Open(SceneNames.Fame);

            Assert.Equal($"{tiers[group]} fame {numerals[star]}", play.Script<FameSliderController>().fameLeftLVL.Text);
            Assert.Equal($"Fame/Icons/fame_cions_{group + 1}", play.Script<FameIconController>().fameIcon.Path);
            play.Open(SceneNames.MainMenu);
            var menu = play.Script<FameIconController>();
            // The menu fills in its badge after opening, so the icon and stars are read only once
            // it reports that it has tracked the level.
            play.Until(() => menu.alreadyTracked);
            Assert.Equal(
                ($"Fame/Icons/fame_cions_{group + 1}", star),
                (menu.fameIcon.Path, Array.FindIndex([menu.oneStar!, menu.twoStars!, menu.threeStars!], stars => stars.Active)));
        }
    }

    [Fact]
    public async Task FameWaitsForTheLastCharacterAndCountsEachLevelOnce()
    {
        // Position 75 is left out, so one locked character is enough to hold the level at 0
        // despite 2000 credits.
        Enumerable.Range(1, 74).ToList().ForEach(position => play.Own(position));
        play.SetBalance(Currency.Credits, 2000);
        play.Tap(SceneNames.Fame);
        play.Wait(0.5);
        Assert.Contains("Unlock all zorblers to get fame!", play.ShownTexts);
        Assert.Equal(0, play.Prefs.GetInt(PrefKeys.FameLevel));

        play.Own(75);
        play.Open(SceneNames.Fame);
        play.Tap("back");
        Assert.True(play.Script<FameIconController>().twoStars!.Active);
        // Opening the scene a second time at the same level must not raise the counter, which is
        // why the database is expected to hold 1 and not 2.
        play.Tap(SceneNames.Fame);

        Assert.Matches(@"^\w+ fame I+$", play.Script<FameSliderController>().fameLeftLVL.Text);
        Assert.Equal(1, (await play.Game.Database.Reference("Fame/27-3-14/Fame LVL 2").Read()).Integer);
    }

    [Fact]
    public void EachReachedAchievementPaysOnceAcrossRestarts()
    {
        Enumerable.Range(1, 64).ToList().ForEach(position => play.Own(position));
        play.Prefs.SetInt(PrefKeys.FreeBoxes, 150);
        play.Prefs.SetInt(PrefKeys.BigBoxes, 149);
        play.Prefs.SetInt(PrefKeys.MegaBoxes, 151);
        // 149 big boxes miss the goal that 150 free boxes meet. The later 290 is the whole
        // balance, so the second round adds 125 and pays nothing again for the first.
        Assert.Equal(15 + 50 + 25 + 25 + 50, ClaimAll());
        Assert.Contains("22/23", play.ShownTexts);

        play.Own(65);
        play.Prefs.SetInt(PrefKeys.BigBoxes, 150);
        play.Restart();
        Assert.Equal(290, ClaimAll());
    }

    private int ClaimAll()
    {
        play.Tap(SceneNames.Achievements);
        // The list is walked twice, so a reward that could be claimed again would show up in the
        // total. What comes back is the full gem balance and not the gain of this call.
        foreach (var achievement in Achievement.All.Concat(Achievement.All))
        {
            play.Tap(achievement.Name);
        }

        return play.Game.Wallet[Currency.Gems];
    }
}
