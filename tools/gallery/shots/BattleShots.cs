/*
 * Lists the shots of battles, fame and achievements. The helper methods write the player's state
 * into the preferences or the register first and enter the scene afterwards, so that it starts
 * from those values. No input is sent during a battle: Fight and FightAsVeteran only wait until
 * the result is visible, and Fight repeats the battle until it ends as wanted.
 */
using Zorblers.Game.Progression;

namespace Zorblers.Gallery;

internal static class BattleShots
{
    public static IEnumerable<Shot> All =>
    [
        new("battle-modes", play => play.Tap(SceneNames.Modes)),
        new("battle-wait", play => play.Tap(SceneNames.Battle)),
        new("battle-strip", play => play.Tap(SceneNames.Battle)) { StripSeconds = 4.4 },
        new("battle-won", play => Fight(play, GameMode.LastRing, trophies: 30, win: true)) { Settle = 1.8 },
        new("battle-lost", play => Fight(play, GameMode.Zorblball, trophies: 1210, win: false)),
        new("battle-veteran", FightAsVeteran),
        new("fame-closed", play => play.Tap(SceneNames.Fame)),
        new("fame", play => Famous(play, level: 7, credits: 6200)),
        new("fame-highest", play => Famous(play, level: 18, credits: 1_234_567)),
        new("achievements", Achieve),
    ];

    private static void Fight(Playtest play, GameMode mode, int trophies, bool win)
    {
        var key = PrefKeys.Trophies(Catalogue.Starter.Id);
        play.Prefs.SetString(PrefKeys.GameMode, mode.Id);
        // Repeats while "the count is at least the starting count" differs from win: a loss from
        // 1210 is accepted only when the count has fallen below 1210, and an unchanged count
        // passes as a win.
        do
        {
            // Put back before each try, because a battle can change the count that the loop's
            // condition compares.
            play.Prefs.SetFloat(key, trophies);
            play.Open(SceneNames.Battle);
            play.Until(() => play.Script<PlayScript>().Result.IsVisible);
        }
        while (play.Prefs.GetFloat(key) >= trophies != win);
    }

    private static void FightAsVeteran(Playtest play)
    {
        play.Own(0, level: 9);
        play.Prefs.SetString(PrefKeys.Nickname, "WILHELMINA WOMBATSON");
        play.Prefs.SetInt(PrefKeys.MasteryPoints(Catalogue.Starter.Id), 17_000);
        play.Prefs.SetFloat(PrefKeys.Trophies(Catalogue.Starter.Id), 12_345);
        play.Open(SceneNames.Battle);
        // Replaced only once the scene is open, so that it rules the battle that follows and not
        // the opening.
        play.Host.Random = new LoadedRandom(9, 0);
        play.Until(() => play.Script<PlayScript>().Result.IsVisible);
    }

    private static void Famous(Playtest play, int level, int credits)
    {
        play.Game.Register.allzorblers!.ForEach(record => record.unlocked = true);
        play.Prefs.SetInt(PrefKeys.FameLevel, level);
        play.SetBalance(Currency.Credits, credits);
        play.Tap(SceneNames.Fame);
    }

    private static void Achieve(Playtest play)
    {
        play.Game.Register.allzorblers!.Take(24).ToList().ForEach(record => record.unlocked = true);
        play.Prefs.SetInt(PrefKeys.FreeBoxes, 163);
        play.Prefs.SetInt(PrefKeys.BigBoxes, 88);
        play.Prefs.SetInt(PrefKeys.MegaBoxes, 12);
        play.Open(SceneNames.Achievements);
        play.Tap("Rare");
    }
}
