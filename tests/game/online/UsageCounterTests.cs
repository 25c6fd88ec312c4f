/*
 * Checks that usage events become counts in the database, under a folder for the kind of event and
 * then the day. Both tests call addCountToAction on a running game, step a frame so that the
 * counts go out, and read them back through the operator's handle.
 */
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

public sealed class UsageCounterTests
{
    [Fact]
    public void EventsAddUpUnderADayThatBeginsAtNineInTheEveningAndFailuresAreDropped()
    {
        using var play = Playtest.InMenu();
        using var database = new DatabaseOperator(play);
        // A text cannot be counted up, so the Scrolled event below must fail and leave it
        // unchanged.
        database.SetText("Wheel/9-3-4/Scrolled", "often");
        var counters = play.Game.AnaliticSaver;

        play.Host.Clock.Now = new(2009, 3, 4, 20, 59, 59, TimeSpan.Zero);
        counters.addCountToAction("Wheel", "Scrolled");
        // This key is refused by the database, and the events after it must still be counted.
        counters.addCountToAction("Wheel", "no.such#key");
        counters.addCountToAction("Wheel", "PageOpened");
        counters.addCountToAction("Wheel", "PageOpened");
        // One second later the day is already 5 March, so coin1 lands under 9-3-5. The slash in
        // its name makes a nested folder.
        play.Host.Clock.Now = new(2009, 3, 4, 21, 0, 0, TimeSpan.Zero);
        counters.addCountToAction("Wheel", "Dropeditems/coin1");
        play.Step();

        Assert.Equal("""{"Scrolled":"often","PageOpened":2}""", database["Wheel/9-3-4"].Text);
        Assert.Equal("""{"Dropeditems":{"coin1":1}}""", database["Wheel/9-3-5"].Text);
    }

    [Fact]
    public void TheAccessRulesKnowEveryKindOfEventAndEveryPieceOfTheWheel()
    {
        using var play = Playtest.InMenu();
        using var database = new DatabaseOperator(play);
        (string Folder, string Name)[] events =
        [
            ("DailyQuarn", "DailyQuarnTaken1200"), ("Quarn", "PlayQuarn"), ("Quarn", "VideoQuarn"), ("ZorblPassActivation", "Premium"),
            ("ZorblPassActivation", "Plus"), ("Fame", "Fame LVL 18"), ("Wheel", "Scrolled"), ("ShopActions", "Action3Rejected"),
            .. WheelPrize.All.Select(piece => ("Wheel", $"Dropeditems/{piece.Label}")),
        ];

        Array.ForEach(events, each => play.Game.AnaliticSaver.addCountToAction(each.Folder, each.Name));
        play.Step();

        // The day is written as year, month and day without leading zeros, here from the test
        // clock's own starting date. A count of exactly 1 shows that the event was accepted and
        // not added twice.
        Assert.All(events, each => Assert.Equal(1, database[$"{each.Folder}/27-3-14/{each.Name}"].Integer));
    }
}
