/*
 * Lists the shots of opening boxes, told apart by how many taps have gone by. Open swaps the
 * contents for a fixed list of nine items, so each number of taps lands on a known card and the
 * ninth on the summary. OpenFirst instead keeps the contents that the game chose, and AskToRate
 * returns to the main menu with both box counters at 75.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Gallery;

internal static class BoxShots
{
    public static IEnumerable<Shot> All =>
    [
        new("box-strip-fall", play => Open(play, BoxKinds.Big, taps: 0)) { StripSeconds = 0.95 },
        new("box-strip-burst", play => Open(play, BoxKinds.Free, taps: 1)) { StripSeconds = 0.9 },
        new("box-strip-card", play => Open(play, BoxKinds.Mega, taps: 2)) { StripSeconds = 0.7 },
        new("box-strip-summary", play => Open(play, BoxKinds.Mega, taps: 9)) { StripSeconds = 0.7 },
        new("box-closed", play => Open(play, BoxKinds.Video, taps: 0)),
        new("box-coins", play => Open(play, BoxKinds.Mega, taps: 1)),
        new("box-power", play => Open(play, BoxKinds.Mega, taps: 6)),
        new("box-gadget", play => Open(play, BoxKinds.Mega, taps: 7)),
        new("box-gems", play => Open(play, BoxKinds.Mega, taps: 8)),
        new("box-summary", play => Open(play, BoxKinds.Mega, taps: 9)),
        new("box-first-summary", OpenFirst),
        new("box-rate", AskToRate) { Settings = new() { StorePage = "https://example.org/zorblers" } },
    ];

    private static void OpenFirst(Playtest play)
    {
        play.Tap(BoxKinds.Free);
        // The number of items is not known here, so it taps on until a BoxHolder is visible, with
        // a step after each tap to let the game react.
        while (!play.Visible.OfType<BoxHolder>().Any())
        {
            play.TapToContinue();
            play.Step();
        }
    }

    private static void AskToRate(Playtest play)
    {
        play.Prefs.SetInt(PrefKeys.OpenedToRate, 75);
        play.Prefs.SetInt(PrefKeys.OpenedAllBoxes, 75);
        play.Open(SceneNames.MainMenu);
    }

    /// <summary>Opens the fullest box there can be.</summary>
    private static void Open(Playtest play, string kind, int taps)
    {
        // ToList makes Own run at once and only once for each position: 0, 13, 26, 39 and 52.
        var owned = Enumerable.Range(0, 5).Select(index => play.Own(index * 13, level: 2, record => record.count = 10)).ToList();
        play.Game.RequestBox(kind);
        play.Step();
        // Assigned after the request and a step, but before the first tap. The order decides what
        // the shots show: 1 tap for coins, 2 to 6 for the five characters, 7 for the gadget and 8
        // for gems.
        play.Game.GenerateBoxFill.what_we_should_give =
            [new(kind), new(GiveItem.Coins, 240), .. owned.Select(record => new GiveItem(record, 25)), new(GiveItem.Gadget, owned[1]), new(GiveItem.Gems, 12)];
        for (var tap = 0; tap < taps; tap++)
        {
            play.Wait(1);
            play.TapToContinue();
        }
    }
}
