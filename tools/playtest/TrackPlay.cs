using Zorblers.Game.App;

namespace Zorblers.Testing;

/// <summary>Puts the player somewhere along a pass or the trophy road. A screen that is open does not notice.</summary>
public static class TrackPlay
{
    /// <summary>Sets the seasonal pass's tokens and tracks.</summary>
    public static void StandInSeason(this Playtest play, int tokens, bool premium = false, bool plus = false)
    {
        play.Prefs.SetInt(PrefKeys.SeasonTokens, tokens);
        play.Prefs.SetInt(PrefKeys.SeasonPremium, premium ? 1 : 0);
        play.Prefs.SetInt(PrefKeys.SeasonPlus, plus ? 1 : 0);
    }

    /// <summary>Sets the older pass's row and its premium track.</summary>
    public static void StandInOlderPass(this Playtest play, int row, bool premium = false)
    {
        play.Prefs.SetInt(PrefKeys.OlderPassTier, row);
        play.Prefs.SetInt(PrefKeys.OlderPassPremium, premium ? 1 : 0);
    }

    /// <summary>Sets the trophy total, and how many milestones after the start have been claimed.</summary>
    public static void StandOnRoad(this Playtest play, float trophies, int claimed = 0)
    {
        play.Prefs.SetFloat(PrefKeys.AllTrophies, trophies);
        play.MarkClaimed(PrefKeys.MilestoneTaken, Enumerable.Range(1, claimed));
    }

    /// <summary>Sets the claim flags of some rows.</summary>
    /// <param name="keyOf">The flag's key for a row.</param>
    public static void MarkClaimed(this Playtest play, Func<int, string> keyOf, IEnumerable<int> rows)
    {
        foreach (var row in rows)
        {
            play.Prefs.SetInt(keyOf(row), 1);
        }
    }
}
