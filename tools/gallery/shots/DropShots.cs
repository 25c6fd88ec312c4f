using Zorblers.Game.Loot;

namespace Zorblers.Gallery;

internal static class DropShots
{
    public static IEnumerable<Shot> All =>
    [
        new("reveal-strip", play => Buy(play, Rarity.Epic)) { StripSeconds = 3 },
        .. Rarity.Ascending.Skip(1).Select(rarity => new Shot($"reveal-{rarity}", play => Buy(play, rarity)) { Settle = 4.5 }),
    ];

    private static void Buy(Playtest play, string rarity)
    {
        play.Game.RequestReveal(play.Game.Register.Records.First(record => record.rare == rarity && !record.unlocked), toMainMenu: true);
        play.Step();
    }
}
