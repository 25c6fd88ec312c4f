using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

public sealed class UsageCounterTests
{
    [Fact]
    public void EventsAddUpUnderADayThatBeginsAtNineInTheEveningAndFailuresAreDropped()
    {
        using var play = Playtest.InMenu();
        using var database = new DatabaseOperator(play);
        database.SetText("Wheel/9-3-4/Scrolled", "often");
        var counters = play.Game.AnaliticSaver;

        play.Host.Clock.Now = new(2009, 3, 4, 20, 59, 59, TimeSpan.Zero);
        counters.addCountToAction("Wheel", "Scrolled");
        counters.addCountToAction("Wheel", "no.such#key");
        counters.addCountToAction("Wheel", "PageOpened");
        counters.addCountToAction("Wheel", "PageOpened");
        play.Host.Clock.Now = new(2009, 3, 4, 21, 0, 0, TimeSpan.Zero);
        counters.addCountToAction("Wheel", "Dropeditems/coin");
        play.Step();

        Assert.Equal("""{"Scrolled":"often","PageOpened":2}""", database["Wheel/9-3-4"].Text);
        Assert.Equal("""{"Dropeditems":{"coin":1}}""", database["Wheel/9-3-5"].Text);
    }
}
