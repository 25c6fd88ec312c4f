using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Soak;

/// <summary>A player who is given nothing: every balance and every record comes from a tap, and the ledger audits each frame.</summary>
public sealed class CareerTests : IDisposable
{
    private const int MostVisits = 600;

    private readonly Playtest play = new Playtest(seed: 7).Launch();

    private IReadOnlyList<ZorblerObject> Records => play.Game.Register.Records;

    public void Dispose() => play.Dispose();

    [Fact]
    public void ANewPlayerCollectsEverybodyAndEarnsFame()
    {
        var ledger = new Ledger(play);
        play.Fill(play.Find("nickname"), "Juniper");
        play.Tap("confirm");

        for (var visit = 1; !FameController.IsOpen(Records) || play.Game.Wallet[Currency.Credits] < FameController.StarsOf(1)[0].needToUnlock; visit++)
        {
            Assert.True(visit <= MostVisits, $"{MostVisits} visits have brought only {ledger.Held.Characters} characters.");
            Visit(visit);
            if (visit % 40 == 0)
            {
                ledger.Restart();
            }
        }

        play.Tap(SceneNames.Fame);
        ledger.Restart();

        Assert.Equal(("Juniper", 76), (ledger.Held.Nickname, ledger.Held.Characters));
        Assert.InRange(play.Prefs.GetInt(PrefKeys.FameLevel), 2, FameController.HighestLevel);
    }

    /// <summary>One day's look into the game: the gifts, now and then a box or a battle, and whoever can be afforded.</summary>
    private void Visit(int number)
    {
        play.Tap("dailyGift");
        Play("fiveHourDrop");
        if (number % 10 == 0)
        {
            Play(number % 20 == 0 ? BoxKinds.Big : BoxKinds.Free);
        }

        if (number % 25 == 0)
        {
            Play(SceneNames.Battle);
        }

        BuyTheRarest();
    }

    /// <summary>Taps a button of the main menu and goes on until the menu is back, a day later.</summary>
    private void Play(string button)
    {
        play.Tap(button);
        while (play.SceneName != SceneNames.MainMenu)
        {
            Node? onward = null;
            play.Until(() => (onward = play.Game.Input.WayBack ?? play.Visible.FirstOrDefault(node => node.Name == "continue")) is not null);
            play.Host.Clock.Now += TimeSpan.FromDays(1);
            play.Tap(onward!);
        }
    }

    // Drops bring the commoner characters by themselves.
    private void BuyTheRarest()
    {
        var wanted = Rarity.Ascending.Reverse().SelectMany(rarity => Records.Where(record => record.rare == rarity && !record.unlocked)).FirstOrDefault();
        if (wanted is null || !Records.Any(record => record is { rare: Rarity.Mythic, unlocked: true }))
        {
            return;
        }

        var (price, wallet) = (RoadPrice.Of(wanted.rare), play.Game.Wallet);
        if (wallet[Currency.Gems] < price.Gems && wallet[price.CreditKind] < price.Credits)
        {
            return;
        }

        play.Tap(SceneNames.QuarnRoad);
        var row = Records.Where(record => !record.unlocked).ToList().IndexOf(wanted);
        play.Tap(play.ScrollTo(play.Find<RecyclingList<QuarnCellViewsHolderer>>(), row).presser);
        play.Tap(wallet[Currency.Gems] >= price.Gems ? "buy with gems" : "buy with credits");
        play.TapThrough();
        Assert.True(wanted.unlocked);
        Play("back");
    }
}
