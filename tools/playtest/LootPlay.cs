using Zorblers.Engine.Headless;
using Zorblers.Game.Loot;

namespace Zorblers.Testing;

/// <summary>Plays the scenes that go on tap by tap: boxes, drops and reveals.</summary>
public static class LootPlay
{
    private const int MostTaps = 20;

    /// <summary>Waits until a tap would continue the box, drop or reveal on the screen, and taps.</summary>
    public static void TapToContinue(this Playtest play)
    {
        play.Until(() => play.Game.Input.WayBack is MainButton);
        play.Tap(play.Game.Input.WayBack!);
    }

    /// <summary>Taps through the box, drop or reveal on the screen until it has ended, and returns the taps that it took.</summary>
    /// <param name="beforeTap">Called whenever the screen is waiting for the next tap.</param>
    public static int TapThrough(this Playtest play, Action? beforeTap = null)
    {
        var scene = play.Find<MainButton>().Scene!;
        var taps = 0;
        while (scene.IsLoaded && play.Visible.OfType<MainButton>().Any())
        {
            if (++taps > MostTaps)
            {
                throw new DriverException($"{scene.Name} has not ended after {MostTaps} taps.");
            }

            play.Until(() => play.Game.Input.WayBack is MainButton);
            beforeTap?.Invoke();
            play.TapToContinue();
        }

        return taps;
    }
}
