/*
 * Plays the review screen through its buttons: buying, upgrading, changing looks, the selector,
 * the shop, the voice and the texts. A test sets balances, records or preferences, opens a
 * character by position and taps, then compares the screen with the live record, the stored copy
 * or the preferences. A look counts as owned when the preference under its picture path is 1,
 * which is how tests hand out looks without buying them. Some presses are ignored while an
 * animation runs, so tests wait for the flags of the review script before the next tap.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Characters;

public sealed class ReviewTests
{
    /// <summary>
    /// Position of a character bought with gems: 349 pay for it in the purchase test, and 348 are
    /// refused.
    /// </summary>
    private const int Mythic = 47;

    [Fact]
    public void ACharacterIsBoughtUpgradedDressedAndSelectedAndStaysSoAfterARestart()
    {
        using var play = Playtest.InMenu();
        // The larger summands are the whole price of the eight upgrades from level 1 to 9. The 1
        // and 2 on top must be left at the end, and the gems must come down to 0.
        play.SetBalances(powerPoints: 1410 + 1, coins: 3090 + 2, gems: 349);
        var id = play.OpenReview(Mythic).key;
        play.Tap("buy");
        play.UntilScene(SceneNames.Reveal);
        play.TapThrough();
        play.UntilScene(SceneNames.MainMenu);

        var record = play.OpenReview(Mythic);
        var slots = new List<(string?, string?)>();
        for (var level = 1; level < 9; level++)
        {
            // A tap during a running upgrade buys nothing, so without this wait the loop would end
            // below level 9.
            play.Until(() => play.Review.canupgradeflag);
            play.Tap("upgrade");
            slots.Add((play.Review.power.Gadget.Path, play.Review.power.StarPower.Path));
        }

        // The last four entries were taken at levels 6, 7, 8 and 9: the gadget slot opens at 7 and
        // the star slot at 9.
        Assert.Equal(
            [("slots/gadget_closed", "slots/star_closed"), ("gadget_lvl_7", "slots/star_closed"), ("gadget_lvl_7", "slots/star_closed"), ("gadget_lvl_7", "star_lvl_9")],
            slots[^4..]);
        // Level 9 is the last one, so no upgrade button may remain.
        Assert.False(play.Review.upgrade.Upgrade.IsVisible);

        play.Prefs.SetInt(record.LookPath(1), 1);
        play.Tap("skins");
        play.TapLook(1);
        play.Tap("select");
        // After the restart the expectations can only be met from what was stored, not from
        // objects still held by the old session.
        play.Restart();

        Assert.Equal((true, 9), (play.Stored(id).unlocked, play.Stored(id).lvl));
        Assert.Equal((1, 2, 0), play.Balances);
        Assert.Equal(record.LookPath(1), play.Script<MainMenuZorbler>().portrait.Path);
        Assert.Equal(id, play.Script<MainMenuProgressZorbler>().selectedzorbler?.key);
        play.OpenReview(Mythic);
        Assert.Equal(record.LookPath(1), play.Review.stand.Portrait.Path);
    }

    /// <summary>
    /// In the first row both currencies are short and the toast names the power points, so they are
    /// tested before the coins. With 30 points that hurdle is passed and 34 coins become the
    /// reason.
    /// </summary>
    [Theory]
    [InlineData(0, "upgrade", 29, 0, 0, TextKeys.NotEnoughPowerPoints)]
    [InlineData(0, "upgrade", 30, 34, 0, TextKeys.NotEnoughCoins)]
    [InlineData(Mythic, "buy", 0, 0, 348, TextKeys.NotEnoughGems)]
    public void ARefusalShowsItsToastAndChangesNothing(int position, string button, int powerPoints, int coins, int gems, string toast)
    {
        using var play = Playtest.InMenu();
        play.Own(0, level: 2);
        play.SetBalances(powerPoints, coins, gems);
        var record = play.OpenReview(position);
        // Taken before the tap, so that the same value can be compared with the live record and
        // with the stored one afterwards.
        var before = ZorblerProgress.Of(record);

        play.Tap(button);

        Assert.True(play.Toasts(toast));
        Assert.Equal((powerPoints, coins, gems), play.Balances);
        Assert.Equal((before, before), (ZorblerProgress.Of(record), ZorblerProgress.Of(play.Stored(record.key))));
    }

    [Fact]
    public void TapsDuringAnUpgradeBuyNoSecondOne()
    {
        // One upgrade from level 1 costs 20 of both currencies. A second one would show as a level
        // above 2 and balances below 80.
        using var play = Playtest.InMenu();
        play.SetBalances(100, 100);
        var record = play.OpenReview(0);

        play.Tap("upgrade");
        play.Wait(2);
        play.Tap("upgrade");

        Assert.Equal((2, (80, 80, 0)), (record.lvl, play.Balances));
    }

    // Look 2 is always owned by its key; the featured look, look 1, by the record's flag or by its own key.
    [Theory]
    [InlineData(true, false, false, new[] { false, true, false, false, true })]
    [InlineData(true, true, false, new[] { true, true, false, false, true })]
    [InlineData(true, false, true, new[] { true, true, false, false, true })]
    [InlineData(false, false, false, new[] { false, true, false, false, true })]
    public void TheArrowsLockExactlyTheLooksThatAreNotOwned(bool owned, bool flag, bool featuredKey, bool[] openFromLookOne)
    {
        using var play = Playtest.InMenu();
        var record = play.Own(0, change: starter => (starter.unlocked, starter.unlockedskin) = (owned, flag));
        play.Prefs.SetInt(record.LookPath(2), 1);
        play.Prefs.SetInt(record.LookPath(1), featuredKey ? 1 : 0);
        play.OpenReview(0);

        // Either arrow moves one look ahead, so presses 0 to 4 land on looks 1, 2, 3, 4 and 0. The
        // flags in the data follow that order, which puts look 0 last.
        foreach (var (press, open) in openFromLookOne.Index())
        {
            play.Tap(press % 2 == 0 ? "next look" : "previous look");
            play.Until(() => play.Review.canchangeskin);

            Assert.Equal(record.LookPath((press + 1) % 5), play.Review.stand.Portrait.Path);
            // The lock depends on the look alone, but selecting needs the character as well. In
            // the last row look 2 is therefore unlocked and still cannot be selected.
            Assert.Equal((!open, open && owned), (play.Review.stand.Locker.IsVisible, play.CanTap(play.Review.controls.Select)));
            // With look 1 on the stand, the shop button leaves the player on the review screen in
            // every row, whether that look is owned or not.
            if (press == 0)
            {
                play.Tap("shop");
                Assert.Equal(SceneNames.Review, play.SceneName);
            }
        }

        play.Tap("shop");
        // Back on look 0, the button opens the shop only while look 1 is still to be had. Owning
        // it by the flag or by its key keeps the player here.
        Assert.Equal(flag || featuredKey ? SceneNames.Review : SceneNames.Shop, play.SceneName);
    }

    [Fact]
    public void TheCharacterAnswersInTurnsOnItsOwnSourceAndOnlyWhenAPressIsTaken()
    {
        using var play = Playtest.InMenu();
        // Enough for exactly one upgrade from level 1.
        play.SetBalances(powerPoints: 20, coins: 20);
        var id = play.OpenReview(0).key;
        string[] calls = [Sounds.Folder + id, Sounds.Folder + Sounds.SecondCall(id)];
        var voice = play.Game.ZorblerReviewSound.sound!;
        Assert.Equal(calls[0], voice.Clip);

        play.Tap("next look");
        // Sent before the look change has ended, so this press is not taken and must not add a
        // call.
        play.Tap("next look");
        play.Until(() => play.Review.canchangeskin);
        play.Tap("upgrade");

        // Other sounds are played too, so the list is reduced to the two calls, which must
        // alternate: first, second, first.
        Assert.Equal([calls[0], calls[1], calls[0]], play.Host.Played.Select(sound => sound.Path).Where(calls.Contains));
        // The calls share one source, so a new one replaces the call before it and a single one
        // can be playing.
        Assert.Single(play.Host.Played, sound => calls.Contains(sound.Path) && sound.IsPlaying);

        play.Prefs.SetInt(PrefKeys.SoundOff, 1);
        play.Until(() => play.Review.canupgradeflag);
        play.Tap("previous look");
        // The count stays at 3 because the last press came after the sound was switched off.
        Assert.Equal(3, play.Host.Played.Count(sound => calls.Contains(sound.Path)));
    }

    [Fact]
    public void AnOwnedLookFromTheSelectorLiftsTheLockThatTheArrowsLeft()
    {
        using var play = Playtest.InMenu();
        var record = play.OpenReview(0);
        play.Prefs.SetInt(record.LookPath(4), 1);
        // Leads to look 1, which is not owned, so the lock is on when the selector opens.
        play.Tap("next look");
        play.Until(() => play.Review.stand.Locker.IsVisible);

        play.Tap("skins");
        play.TapLook(4);

        Assert.False(play.Review.stand.Locker.IsVisible);
        Assert.Contains(play.Game.ReviewInit.skinlist[4].engname, play.ShownTexts);
        play.Tap("select");
        // Selecting stores both the position and the picture path, and the two must describe the
        // same look.
        Assert.Equal((4, record.LookPath(4)), (play.Prefs.GetInt(PrefKeys.SelectedLookPosition), play.Prefs.GetString(PrefKeys.SelectedLook)));
    }

    [Fact]
    public void ReusedSelectorCardsShowOnlyTheirOwnLook()
    {
        using var play = Playtest.InMenu();
        var record = play.Own(2);
        play.Prefs.SetInt(record.LookPath(7), 1);
        play.Prefs.SetString(PrefKeys.SelectedLook, record.LookPath(0));
        play.OpenReview(2);
        play.Tap("skins");
        var list = play.Find<SkinSelector>().List;

        // Scrolling far down and back makes the list hand used cards to other positions. A lock,
        // an opacity or an arrow left over from the earlier look would fail the comparison.
        foreach (var position in new[] { 0, 1, 8, 7, 1, 0 })
        {
            var card = play.ScrollTo(list, position);
            var owned = position is 0 or 7;
            // Locked looks are drawn less than fully opaque, and the arrow marks the selected
            // look, which is look 0.
            Assert.Equal((record.LookPath(position), !owned, owned, position == 0), (card.Figure.Path, card.Locker.Active, card.Figure.Opacity == 1, card.Arrow.Active));
        }
    }

    [Fact]
    public void TheShopIsToldWhetherALookOrTheShopButtonWasTapped()
    {
        using var play = Playtest.InMenu();
        play.OpenReview(0);
        var tapped = play.Game.ReviewInit.skinlist[3];
        play.Tap("skins");
        play.TapLook(3);
        Assert.Equal((SceneNames.Shop, tapped), (play.SceneName, play.Game.SkinViewHolder.SkinForShop));

        play.Open(SceneNames.Review);
        play.Tap("shop");
        // The null matters because the look tapped before was still held. The shop button has to
        // clear it, or the shop would open on look 3.
        Assert.Equal((SceneNames.Shop, null), (play.SceneName, play.Game.SkinViewHolder.SkinForShop));

        play.Open(SceneNames.MainMenu);
        // This character has not been bought here, and a tap on its look does not lead to the
        // shop.
        play.OpenReview(Mythic);
        play.Tap("skins");
        play.TapLook(1);
        Assert.Equal(SceneNames.Review, play.SceneName);
    }

    [Fact]
    public void EveryCharactersTextsFitItsScreenInEveryLanguage()
    {
        foreach (var language in Language.All)
        {
            // Declared inside the loop, so one game is disposed before the next starts in another
            // language.
            using var play = Playtest.InMenu(language.Locale);
            foreach (var record in play.Game.Register.Records)
            {
                play.Game.ReviewInit.curentzorbler = record;
                play.Open(SceneNames.Review);
                play.Step(2);

                Assert.DoesNotContain(play.Visible.OfType<Label>(), label => !label.Fits);
                // The two lists are matched by position, so a look without a sprite would shift or
                // break the display.
                Assert.Equal(play.Game.ReviewInit.skinlist.Count, play.Game.ReviewInit.sprites.Count);
            }
        }
    }

    [Theory]
    [InlineData("de", "restored")]
    [InlineData("en", "stored")]
    public void OnlyTheLanguagesWithARestoreListTakeTheDescriptionFromIt(string locale, string shown)
    {
        using var play = Playtest.InMenu(locale);
        var record = play.Game.Register.Records[0];
        // The two sources get different texts, so the label reveals which one was used. The
        // restore entry is matched by the record's key.
        record.description = "stored";
        play.Game.LanguageCorrector.listofZorblers = [new() { key = record.key, description = "restored" }];

        play.Open(SceneNames.Review);

        Assert.Equal(shown, play.Review.identity.Description.Text);
    }
}
