/*
 * Checks the road on which locked characters are bought with gems or credits: prices, rarity
 * locks, the target shown in the menu and the two tabs. The list holds only characters still
 * locked, so owning one removes its card and shifts those behind it. FirstLocked picks a character
 * by rarity and CardOf turns its record into a list position, both reading the current state of
 * the register. Tests therefore ask for a card again after each purchase or change of scene.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class QuarnRoadTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();

    private IReadOnlyList<ZorblerObject> Records => play.Game.Register.Records;

    private RecyclingList<QuarnCellViewsHolderer> Cards => play.Find<RecyclingList<QuarnCellViewsHolderer>>();

    private BuyPanel Panel => play.Script<QurnRoadController>().mainpanel;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(Rarity.Rare, 29, 160)]
    [InlineData(Rarity.SuperRare, 79, 430)]
    [InlineData(Rarity.Epic, 169, 925)]
    [InlineData(Rarity.Mythic, 349, 1900)]
    [InlineData(Rarity.Legendary, 699, 3800)]
    public void ACharacterSellsForItsPriceAndNoLess(string rarity, int gems, int credits)
    {
        // Owning one character of each rarity lifts the cover from all cards, so only the price
        // can refuse the purchase. Position 0 serves where a rarity has none locked.
        foreach (var each in Rarity.Ascending)
        {
            play.Own(FirstLocked(each) ?? 0);
        }

        play.Tap(SceneNames.QuarnRoad);
        Buy(Currency.Gems, gems, "buy with gems");
        Buy(Currency.Credits, credits, "buy with credits");

        // Tries one unit short first and then the exact price: 28 gems buy nothing, 29 buy the
        // character and leave 0. The character is chosen inside, so the call with credits gets the
        // next locked one of that rarity.
        void Buy(Currency currency, int price, string button)
        {
            var (record, offered) = (Records[FirstLocked(rarity)!.Value], Cards.Count);
            play.SetBalance(currency, price - 1);
            var card = CardOf(record);
            Assert.Equal(($"{gems}", $"{credits}"), (card.needgems.Text, card.needcredits.Text));
            play.Tap(card.presser);
            // Counted after the card's own tap, so that the comparison shows whether the refused
            // button made a sound.
            var sounds = play.Host.Played.Count;
            play.Tap(button);
            Assert.Equal((true, price - 1, sounds), (Panel.IsVisible, play.Game.Wallet[currency], play.Host.Played.Count));

            play.SetBalance(currency, price);
            play.Tap(button);
            Assert.Equal(SceneNames.Reveal, play.SceneName);
            play.TapThrough();

            Assert.Equal((SceneNames.QuarnRoad, 0, offered - 1), (play.SceneName, play.Game.Wallet[currency], Cards.Count));
            Assert.True(play.Stored(record.key).unlocked);
        }
    }

    [Theory]
    [InlineData(Rarity.SuperRare, Rarity.Rare, TextKeys.SuperRareLocked)]
    [InlineData(Rarity.Epic, Rarity.SuperRare, TextKeys.EpicLocked)]
    [InlineData(Rarity.Mythic, Rarity.Epic, TextKeys.MythicLocked)]
    [InlineData(Rarity.Legendary, Rarity.Mythic, TextKeys.LegendaryLocked)]
    public void ACardIsCoveredUntilOneOfTheRarityBelowIsOwned(string rarity, string below, string reason)
    {
        var record = Records[FirstLocked(rarity)!.Value];
        play.Open(SceneNames.QuarnRoad);
        var card = CardOf(record);
        play.Tap(card.presser);
        Assert.Equal((true, play.Game.Texts[reason], false), (card.blacker.IsVisible, card.lockedText.Text, Panel.IsVisible));

        // The cards that were covered a moment ago now show the rare characters.
        play.ScrollTo(Cards, 0);
        // These cells may have shown covered cards before the scroll, so both the cover and the
        // disabled button must have been undone.
        Assert.All(Cards.Cells.Take(8), cell => Assert.True(cell.Cell.presser.Enabled && !cell.Cell.blacker.Active));

        play.Own(FirstLocked(below)!.Value);
        play.Open(SceneNames.QuarnRoad);
        play.Tap(CardOf(record).presser);
        Assert.Equal($"Unlock {record.name} now", Panel.unlockTEXT.Text);
        Assert.True(Panel.IsVisible);
    }

    [Fact]
    public void TheMenuFollowsTheTargetUntilEveryoneIsOwned()
    {
        AssertWidget($"Pins/{Records[1].key}_e", "0/160", 0);

        // An owned epic character is needed before a mythic one can be selected as the target.
        play.Own(FirstLocked(Rarity.Epic)!.Value);
        play.SetBalance(Currency.Credits, 475);
        var position = FirstLocked(Rarity.Mythic)!.Value;
        play.Tap(SceneNames.QuarnRoad);
        play.Tap(CardOf(Records[position]).presser);
        play.Tap("select");
        Assert.Equal(SceneNames.MainMenu, play.SceneName);
        // The target must survive a restart; 475 of 1900 credits then fill a quarter of the bar.
        play.Restart();
        AssertWidget($"Pins/{Records[position].key}_e", "475/1900", 0.25f);

        play.Tap(SceneNames.QuarnRoad);
        play.Tap(Records[position].key);
        Assert.Equal((true, false), (Panel.IsVisible, Panel.selectButton.Active));

        play.Own(position);
        play.Open(SceneNames.MainMenu);
        // Once the target is owned the widget returns to the first locked character, and 475
        // credits are shown as no more than its price of 160.
        AssertWidget($"Pins/{Records[1].key}_e", "160/160", 1);

        // When nobody is locked, FirstOrDefault yields a default pair whose Item is null, which
        // fails the pattern and ends the loop.
        while (Records.Index().FirstOrDefault(each => !each.Item.unlocked) is { Item: not null } locked)
        {
            play.Own(locked.Index);
        }

        play.Open(SceneNames.MainMenu);
        AssertWidget("icons/crown", "76/76", 1);
        play.Tap(SceneNames.QuarnRoad);
        Assert.True(play.Script<QuarnCell>().Notice.Active);

        void AssertWidget(string icon, string text, float share)
        {
            var widget = play.Script<MainMenuQuarnRoad>();
            Assert.Equal((icon, text, share), (widget.Icon.Path, widget.Bar.Label.Text, widget.Bar.Value));
        }
    }

    [Fact]
    public void TheChromaticTabIsEmptyAndThePanelClosesOnlyFromOutside()
    {
        play.Open(SceneNames.QuarnRoad);
        play.Tap("chromatic tab");
        Assert.Equal(0, Cards.Count);
        play.Tap("default tab");
        Assert.Equal(75, Cards.Count);

        play.Tap(Records[1].key);
        play.Wait(0.4);
        // The first point lies on the panel and must leave it open; the second lies outside and
        // closes it.
        play.TapAt(new(960, 480));
        Assert.True(Panel.IsVisible);
        play.TapAt(new(60, 1000));
        Assert.False(Panel.IsVisible);
    }

    /// <summary>
    /// FindIndex answers -1 when nothing matches, which becomes null here so that it cannot be used
    /// as a position by mistake.
    /// </summary>
    private int? FirstLocked(string rarity) => Records.ToList().FindIndex(record => !record.unlocked && record.rare == rarity) is >= 0 and var index ? index : null;

    /// <summary>
    /// The position is counted among the locked characters only, in register order, so the record
    /// must still be locked.
    /// </summary>
    private QuarnCellViewsHolderer CardOf(ZorblerObject record) => play.ScrollTo(Cards, Records.Where(each => !each.unlocked).ToList().IndexOf(record));
}
