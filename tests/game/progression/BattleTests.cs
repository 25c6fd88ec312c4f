/*
 * Plays battles from the menu to the result panel and checks trophies, tokens and mastery against
 * expected figures. A test writes preferences first, then taps through the scenes, takes the
 * result from PlayScript and compares it with what is shown and stored. xUnit builds a new
 * instance for each case, so no case shares its Playtest with another. The last test opens no
 * scene and checks the BattleTables alone.
 */
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class BattleTests : IDisposable
{
    private static readonly string TrophyKey = PrefKeys.Trophies(Catalogue.Starter.Id);
    private static readonly string MasteryKey = PrefKeys.MasteryPoints(Catalogue.Starter.Id);

    private readonly Playtest play = Playtest.InMenu();

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Here first and second are zero-based draws, one for each of the two matches: in the ring 0
    /// and 8 give ranks 1 and 9, in a team mode 0 is a win and 1 a loss. The expected change is the
    /// sum over both matches.
    /// </summary>
    [Theory]
    [InlineData("lastring", 48, 0, 8, "RANK 1,RANK 9", 10, 38, 7)]
    [InlineData("lastring", 0, 8, 9, "RANK 9,RANK 10", 0, 6, 5)]
    [InlineData("lastring", 200_000, 7, 3, "RANK 8,RANK 4", -1, 32, 0)]
    [InlineData("orbsnatch", 1149, 0, 0, "WIN,WIN", 10, 40, 100)]
    [InlineData("holdfield", 799, 1, 0, "LOSE,WIN", 0, 30, 60)]
    [InlineData("zorblball", 50, 1, 1, "LOSE,LOSE", -2, 20, 0)]
    public void APlayMovesTrophiesTokensAndMasteryByTheTables(string mode, int trophies, int first, int second, string outcomes, int change, int tokens, int mastery)
    {
        play.Prefs.SetFloat(TrophyKey, trophies);
        play.Tap(SceneNames.Modes);
        play.Tap(mode);
        play.Tap(SceneNames.Battle);
        play.Wait(2.6);
        Assert.Equal(trophies, play.Prefs.GetFloat(TrophyKey));

        // The draws are loaded only after 2.6 seconds in which no trophies moved; the result must
        // then appear within another 0.2 seconds.
        play.Host.Random = new LoadedRandom(first, second);
        var result = play.Script<PlayScript>().Result;
        play.Until(() => result.IsVisible, seconds: 0.2);

        Assert.Equal(outcomes.Split(','), play.Visible.OfType<MatchPanel>().Select(match => match.Outcome.Text));
        Assert.All(play.Visible.OfType<MatchPanel>(), match => Assert.Equal(int.Parse(match.Change.Text) <= 0, match.Outcome.Colour == SkiaSharp.SKColors.Red));
        // A total of zero still counts as won: 799 trophies with LOSE,WIN change by 0, yet the win
        // sound plays, mastery shows and BattlesWon rises. A single match that changes nothing is
        // red all the same.
        Assert.Equal((change >= 0 ? Sounds.Win : Sounds.Lose, change >= 0), (play.LastSound, result.Mastery.Active));
        Assert.Contains($"{trophies + change}", play.ShownTexts);
        Assert.Equal(change >= 0 ? 1 : 0, play.Prefs.GetInt(PrefKeys.BattlesWon));

        // Reading after a restart proves that the values were stored; the two matches together
        // count as one battle towards the next advert.
        play.Restart();
        Assert.Equal((trophies + change, change), (play.Prefs.GetFloat(TrophyKey), play.Prefs.GetFloat(PrefKeys.AllTrophies)));
        Assert.Equal((tokens, mastery, 1), (play.Prefs.GetInt(PrefKeys.SeasonTokens), play.Prefs.GetInt(MasteryKey), play.Prefs.GetInt(PrefKeys.BattlesSinceAdvert)));
    }

    [Fact]
    public void AnUnknownModeIsPlayedInTeamsAndMasteryGoesOnPastItsLastBorder()
    {
        play.Prefs.SetString(PrefKeys.GameMode, "hopscotch");
        play.Prefs.SetInt(MasteryKey, 24_795);
        play.Tap(SceneNames.Battle);

        var result = play.Script<PlayScript>().Result;
        play.Until(() => result.IsVisible);

        Assert.Equal(result.TeamMatches, play.Visible.OfType<MatchPanel>());
        Assert.Equal((GameMode.LastRing.Logo, "24800", 100), (result.TeamMatches[0].ModeIcon.Path, result.Mastery.Bar.Label.Text, result.Mastery.Bar.Value));
    }

    [Theory]
    [InlineData(1, 30, "0 1", 0, 29)]
    [InlineData(9, 500, "8 9", 471, 529)]
    public void OpponentsAreDistinctAndAboutAsStrongAsThePlayer(int level, int trophies, string powers, int fewest, int most)
    {
        play.Own(0, level);
        play.Prefs.SetFloat(TrophyKey, trophies);
        play.Tap(SceneNames.Battle);

        var tables = play.Script<PlayScript>().Result.SoloMatches;
        // Row 0 of each table is the player. The 18 other rows are compared across the tables
        // together, so no opponent may return in another match.
        var opponents = tables.SelectMany(match => match.Rows.Skip(1)).ToList();
        Assert.All(tables, match => Assert.Equal((Playtest.Nickname, $"Power {level}"), (match.Rows[0].Nickname.Text, match.Rows[0].Power.Text)));
        Assert.Equal((18, 18), (opponents.DistinctBy(row => row.Icon.Path).Count(), opponents.DistinctBy(row => row.Nickname.Text).Count()));
        // Only the last digit is kept, and both values must turn up among the 18 rows: 8 and 9 for
        // a player at level 9.
        Assert.Equal(powers, string.Join(' ', opponents.Select(row => row.Power.Text[^1]).Distinct().Order()));
        Assert.All(opponents, row => Assert.InRange(int.Parse(row.Trophies.Text), fewest, most));
    }

    [Fact]
    public void TheBandsLeaveNoGapAndNoPlayCanTakeTrophiesBelowZero()
    {
        Assert.Equal((14, 14), (BattleTables.SoloBands.Count, BattleTables.TeamBands.Count));
        Assert.All(BattleTables.SoloBands.Zip(BattleTables.SoloBands.Skip(1)), pair => Assert.Equal(pair.First.maxcubs + 1, pair.Second.mincubs));
        Assert.All(BattleTables.SoloBands.Zip(BattleTables.TeamBands), pair =>
        {
            var (solo, team) = pair;
            Assert.Equal((solo.mincubs, 10), (team.micubs, solo.positions.Count));
            // The worst play loses both matches at the lowest count of its band, so checking that
            // count covers the band; higher counts only leave more.
            Assert.True(solo.mincubs + (2 * Math.Min(solo.positions.Min(), team.lose)) >= 0);
        });
    }
}
