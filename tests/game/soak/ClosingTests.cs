/*
 * Restarts the game at intervals through six sequences that hand something out, to show that
 * progress survives being closed midway. The theory picks an entry from Sequences by name, and
 * each closing moment gets a fresh Playtest with full balances. A Ledger is attached before the
 * entry's Begin action starts the sequence, frames are sent up to the closing moment, and
 * Ledger.Restart makes the check.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Soak;

/// <summary>Closes the window all through a sequence. The ledger fails a restart that loses anything shown, owned or being revealed.</summary>
public sealed class ClosingTests
{
    private const int FramesBetweenClosings = 40;

    /// <summary>
    /// Frames is the last closing moment tried, so "box" with 240 is closed at 0, 40 and so on up
    /// to 240, seven runs in all. Frame 0 closes right after the opening taps.
    /// </summary>
    private static readonly Dictionary<string, (int Frames, Action<Playtest> Begin)> Sequences = new()
    {
        ["box"] = (240, play => TapWithDraws(play, BoxKinds.Mega, highest: 1)),
        ["drop"] = (200, play => TapWithDraws(play, "fiveHourDrop", highest: 5)),
        ["wheel"] = (360, Spin),
        ["chain"] = (400, OpenChain),
        ["purchase"] = (180, play => TapAll(play, SceneNames.QuarnRoad, Catalogue.Characters[1].Id, "buy with gems")),
        ["upgrade"] = (40, play => TapAll(play, SceneNames.ZorblerList, Catalogue.Starter.Id, "upgrade")),
    };

    [Theory]
    [InlineData("box")]
    [InlineData("drop")]
    [InlineData("wheel")]
    [InlineData("chain")]
    [InlineData("purchase")]
    [InlineData("upgrade")]
    public void ClosingAtAnyMomentLosesNothingThatWasGiven(string sequence)
    {
        var (frames, begin) = Sequences[sequence];
        for (var closeAt = 0; closeAt <= frames; closeAt += FramesBetweenClosings)
        {
            using var play = Playtest.InMenu();
            foreach (var currency in Currency.All)
            {
                play.SetBalance(currency, 1000);
            }

            var ledger = new Ledger(play);
            begin(play);
            for (var frame = 1; frame <= closeAt; frame++)
            {
                // Every tenth frame presses Escape if the way back is a MainButton, which moves
                // the sequence on; other frames pass without input.
                play.Send(frame % 10 == 0 && play.Game.Input.WayBack is MainButton ? [new InputEvent.KeyPressed(Key.Escape)] : []);
            }

            // Replaces any loaded draws, so that the session after the restart runs on ordinary,
            // repeatable chance.
            play.Host.Random = new(1);
            ledger.Restart();
        }
    }

    private static void TapAll(Playtest play, params string[] buttons) => Array.ForEach(buttons, play.Tap);

    private static void Spin(Playtest play)
    {
        play.Tap(SceneNames.Wheel);
        play.UntilAdvertLoaded();
        play.Tap("spin");
        play.CloseAdvert();
    }

    // An advertisement offer that pays two big boxes, one after the other.
    private static void OpenChain(Playtest play)
    {
        play.Tap(SceneNames.Shop);
        play.UntilAdvertLoaded();
        play.ScrollTo(play.Find("bonus2"));
        play.Tap("bonus2");
        play.Tap("yes");
        // Loaded only now, so that the steps before cannot use up the draw meant for the reward
        // that closing the advertisement brings.
        play.Host.Random = new LoadedRandom(95);
        play.CloseAdvert();
    }

    // The highest draws bring a new character.
    private static void TapWithDraws(Playtest play, string button, int highest)
    {
        play.Host.Random = new LoadedRandom(Enumerable.Repeat(100, highest));
        play.Tap(button);
    }
}
