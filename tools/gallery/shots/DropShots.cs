/*
 * Lists the shots of drops, reveals, the wheel and the gifts. Drop asks for a drop of a rarity and
 * taps it a given number of times; Ripen repeats that until a tap has changed the rarity, and Buy
 * reveals the first character of a rarity. Strips and settling times count from the end of these
 * methods, so each stops where the motion to be shown begins.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Gallery;

internal static class DropShots
{
    public static IEnumerable<Shot> All =>
    [
        new("drop-strip-tap", Ripen) { StripSeconds = 0.6 },
        new("drop-strip-open", play => Drop(play, Rarity.Rare, taps: 5)) { StripSeconds = 0.7 },
        new("drop-ladder", play => Drop(play, Rarity.Epic, taps: 1)),
        new("drop-ready", play => Drop(play, Rarity.Legendary, taps: 4)),
        new("drop-zorbler", play => Drop(play, Rarity.Legendary, taps: 5)) { Settle = 4.5 },
        .. new[] { Grants.Gems, Grants.Coins, Grants.Credits, Grants.PowerPoints }.Select(intent => new Shot($"drop-{intent}", play => play.Game.RequestGrant(intent, 75))),
        new("reveal-strip", play => Buy(play, Rarity.Epic)) { StripSeconds = 3 },
        .. Rarity.Ascending.Skip(1).Select(rarity => new Shot($"reveal-{rarity}", play => Buy(play, rarity)) { Settle = 4.5 }),
        new("wheel", play => play.Open(SceneNames.Wheel)),
        new("wheel-stopped", Spin) { Settle = 5.3 },
        new("wheel-strip", Spin) { StripSeconds = 5.8 },
        new("gifts-ready", _ => { }),
        new("gifts-taken", TakeGifts) { Settle = 1.5 },
    ];

    private static void Spin(Playtest play)
    {
        play.Open(SceneNames.Wheel);
        play.UntilAdvertLoaded();
        play.Tap("spin");
        // The time of the wheel shots starts here, once the advert is closed: the still waits 5.3
        // seconds and the strip covers 5.8.
        play.CloseAdvert();
    }

    private static void TakeGifts(Playtest play)
    {
        play.Prefs.SetInt(PrefKeys.BattlesWon, 3);
        play.SetBalance(Currency.PowerPoints, 0);
        play.Tap("fiveHourDrop");
        // Sees the drop to its end before the next gift is tapped.
        play.TapThrough();
        play.Tap("dailyGift");
    }

    private static void Drop(Playtest play, string rarity, int taps)
    {
        play.Game.RequestDrop(rarity);
        play.Step();
        for (var tap = 0; tap < taps; tap++)
        {
            play.Wait(0.8);
            play.TapToContinue();
        }
    }

    private static void Ripen(Playtest play)
    {
        // One tap may leave the rarity as it was, so new drops are asked for until innerRar no
        // longer holds the first letter of Rare.
        do
        {
            Drop(play, Rarity.Rare, taps: 1);
        }
        while (play.Game.QuarnDropController.innerRar == Rarity.Rare[0]);
    }

    private static void Buy(Playtest play, string rarity)
    {
        // First throws when no record has the rarity, and Take does not catch that, so each rarity
        // used here needs a character.
        play.Game.RequestReveal(play.Game.Register.Records.First(record => record.rare == rarity), toMainMenu: true);
        play.Step();
    }
}
