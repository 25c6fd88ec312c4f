/*
 * Tests the opening of a box from the first tap to the scene after it: what each screen shows,
 * when each entry is saved and where the player ends up. PackBox replaces the contents with known
 * entries, and 30 coins come in front of them. A box opened from the menu saves an entry as it is
 * shown. One laid over a list such as the trophy road holds card points back until it closes, yet
 * they must survive a restart in between.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

public sealed class BoxOpeningTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    [Fact]
    public void AfterARestartANewPlayerHoldsExactlyWhatEachKindOfBoxShowed()
    {
        play.SetBalance(Currency.Coins, 200);
        play.SetBalance(Currency.Gems, 100);
        var expected = play.Balances();
        // The prices of the boxes opened below: 200 coins for the big one, 100 gems for the mega
        // one and 20 power points for the free one.
        expected[Currency.Coins] -= 200;
        expected[Currency.Gems] -= 100;
        expected[Currency.PowerPoints] -= 20;
        // Keyed by displayed name, because the screens read below show a title and no key.
        var points = play.Game.Register.Records.Where(record => record.unlocked).ToDictionary(record => record.name, record => record.count);

        foreach (var kind in new[] { "free", "big", "mega", "video" })
        {
            play.UntilAdvertLoaded();
            play.Tap(kind);
            // Each box also pays credits of one of two sorts, told apart by the icon. They have to
            // be read before tapping on.
            var bonus = (Amount)play.Find("credits");
            expected[bonus.Icon.Path == "creditspin" ? Currency.Credits : Currency.ChromaCredits] += int.Parse(bonus.Label.Text);
            // ReadScreen runs before each tap, so every prize is added while it is still showing.
            play.TapThrough(beforeTap: ReadScreen);
        }

        play.Restart();

        Assert.Equal(expected, play.Balances());
        Assert.Equal(points, play.Game.Register.Records.Where(record => record.unlocked).ToDictionary(record => record.name, record => record.count));

        void ReadScreen()
        {
            play.Wait(0.5);
            // Prizes read like x30 and cards like +12. A screen that is none of these three adds
            // nothing to the expectation.
            if (play.Visible.OfType<PrizeView>().SingleOrDefault() is { } prize)
            {
                expected[prize.Item.Path == "money_box" ? Currency.Coins : Currency.Gems] += int.Parse(prize.Amount.Text.TrimStart('x'));
            }
            else if (play.Visible.OfType<PowerCard>().SingleOrDefault() is { } card)
            {
                var won = int.Parse(play.ShownTexts.Single(text => text.StartsWith('+')));
                expected[Currency.PowerPoints] += won;
                points[card.Title.Text] += won;
            }
            else if (play.Visible.OfType<StoryPanel>().SingleOrDefault() is { } panel)
            {
                // A new character starts without points, and Add throws if the same one is
                // announced twice.
                points.Add(panel.Title.Text, 0);
            }
        }
    }

    [Fact]
    public void AFullBoxCountsDownAnnouncesWhatIsNewAndSumsUp()
    {
        var owned = play.Own(1, level: 2, record => record.count = 10);
        var stranger = play.Locked(Rarity.Epic);
        play.Game.RequestBox(BoxKinds.Mega);
        play.PackBox(new(owned, 25), new(stranger, 17), new(GiveItem.Gems, 9));

        play.TapToContinue();
        var counter = play.Find<RemainingCounter>();
        // Three entries are still to come but the counter says 2, because it leaves the new
        // character out. Its shine comes on when that character is next.
        Assert.Equal(("2", false), (counter.Count.Text, counter.Shine.Active));

        play.TapToContinue();
        var progress = play.Find<PowerCard>().Progress;
        Assert.Equal(("1", true), (counter.Count.Text, counter.Shine.Active));
        // The label already shows 10 + 25 = 35 of 30, while the bar still stands at the old 10 /
        // 30. The upgrade sign waits for the bar.
        Assert.Equal(("35/30", 1 / 3f, false), (progress.bar.Label.Text, progress.bar.Value, progress.upgrade.Active));
        // The points are stored as soon as the card appears, not when its animation ends.
        Assert.Equal(35, play.Stored(owned.key).count);
        play.Until(() => progress.upgrade.IsVisible, 0.6);

        play.TapToContinue();
        Assert.Equal((Sounds.NewZorblerSpin, "1"), (play.LastSound, play.Prefs.GetString("newzorbler")));
        play.TapToContinue();
        // The 17 packed with the new character is not credited as points.
        Assert.True(play.Stored(stranger.key) is { unlocked: true, lvl: 1, count: 0 });
        Assert.Equal(("0", 9), (counter.Count.Text, play.Game.Wallet[Currency.Gems]));

        play.TapToContinue();
        play.Wait(1);
        // Labels that are hidden or empty are left out, so each card is compared by what the
        // player can read.
        var cards = play.Visible.OfType<BoxHolder>().Select(card => card.SelfAndDescendants().OfType<Label>().Where(label => label.IsVisible && label.Text != ""));
        Assert.Equal(
            ["30 Coins", $"25 {owned.name}", $"NEW ZORBLER! {stranger.name}", "9 Gems"],
            cards.Select(labels => string.Join(' ', labels.Select(label => label.Text))));

        play.Press(Key.Escape);
        Assert.Equal(SceneNames.MainMenu, play.SceneName);
    }

    [Fact]
    public void FuriousTappingFromTheFirstFramePaysEveryEntryOnceAndInOrder()
    {
        var (owned, stranger) = (play.Own(1, level: 9, record => record.count = 0), play.Locked(Rarity.Rare));
        play.Game.RequestBox(BoxKinds.Big);
        play.PackBox(new(owned, 25), new(GiveItem.StarPower, owned), new(stranger, 17), new(GiveItem.Gems, 9));

        // Tapped just before it lands, the box is still opening when its landing comes due.
        play.Wait(0.3);
        play.TapFuriously();

        string[] order = [Sounds.GetCoins, Sounds.PowerPoints, Sounds.NewZorblerSpin, Sounds.EmitGems, Sounds.Recycler];
        // Other sounds are filtered out first. Equality then demands each of the five exactly once
        // and in this order, so an entry paid twice or skipped would show.
        Assert.Equal(order, play.Host.Played.Select(sound => sound.Path[Sounds.Folder.Length..]).Where(order.Contains));
        Assert.Equal((30, 125, 9), (play.Game.Wallet[Currency.Coins], play.Game.Wallet[Currency.PowerPoints], play.Game.Wallet[Currency.Gems]));
        // The star power comes without the gadget, so each ability has to set its own flag.
        Assert.True(play.Stored(owned.key) is { count: 25, unlockedstar: true, unlockedgadget: false });
        Assert.True(play.Stored(stranger.key).unlocked);
    }

    [Fact]
    public void ABoxOverAListSavesAGadgetAtOnceAndLeavesTheRestToTheList()
    {
        var (first, second) = (play.Own(1, change: record => record.count = 0), play.Own(2, level: 7));
        play.Open(SceneNames.TrophyRoad);
        var list = play.Stage.Top;
        // Set beforehand so that the last assertion can show that closing the box clears it.
        play.Game.Cell.lastwasclicked = true;
        play.Game.LayBoxOver(BoxKinds.Free);
        play.PackBox(new(first, 12), new(GiveItem.Gadget, second));

        play.TapToContinue(times: 4);
        // Four taps in, the gadget is stored but the 12 points are not.
        Assert.Equal((0, true), (play.Stored(first.key).count, play.Stored(second.key).unlockedgadget));
        play.TapToContinue();
        play.Step();

        // The very same list must be on top again, not a newly opened one.
        Assert.Same(list, play.Stage.Top);
        Assert.Equal((12, false, false), (play.Stored(first.key).count, play.Game.DemoCell.wasfromRoad, play.Game.Cell.lastwasclicked));
    }

    [Fact]
    public void ClosingTheGameInTheMiddleOfABoxOverAListKeepsThePointsAndTheCharacter()
    {
        var (owned, stranger) = (play.Own(1, change: record => record.count = 0), play.Locked(Rarity.Mythic));
        play.Open(SceneNames.TrophyRoad);
        play.Game.LayBoxOver(BoxKinds.Free);
        play.PackBox(new(owned, 12), new(stranger, 8));
        play.TapToContinue(times: 3);

        // Restarts while the box is still open, when its points have not yet reached the record.
        play.Restart();

        Assert.Equal((12, true), (play.Stored(owned.key).count, play.Stored(stranger.key).unlocked));
    }

    [Fact]
    public void TheShopsChainIsCountedDownToTheShop()
    {
        var chain = play.Game.ShopVideoBonuses;
        (chain.fromShopAction, chain.leftBoxesCount, chain.boxtype) = (true, 1, BoxKinds.Big);
        // One box is left in the chain, so this opening must bring the count to 0, clear the flag
        // and lead to the shop instead of the menu.
        play.Game.RequestBox(BoxKinds.Big);

        play.TapThrough();

        Assert.Equal((SceneNames.Shop, 0, false), (play.SceneName, chain.leftBoxesCount, chain.fromShopAction));
    }
}
