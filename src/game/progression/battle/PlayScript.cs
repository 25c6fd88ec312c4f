/*
 * Runs one play from loading screen to results. Start picks the character, the mode and the
 * opponents, then two timed calls lead through hideloader to showresults. Only there does
 * generate_trophys draw the outcomes, save trophies and tokens, and fill the result texts. The
 * saved preferences carry the character and mode in and the earnings out, while zorbler and solo
 * steer the steps in between and must be set first.
 */
using Zorblers.Game.Characters;

namespace Zorblers.Game.Progression;

/// <summary>Simulates one play of the selected character: a wait, and then two matches decided by chance.</summary>
public sealed class PlayScript : GameScript
{
    public const float LoadingSeconds = 2;
    public const float HidingSeconds = 0.7f;

    private const int Won = 0;

    private ZorblerObject zorbler = null!;
    private IReadOnlyList<PlayPositions> soloBands = [];
    private IReadOnlyList<SecondPlayPosition> teamBands = [];
    private bool solo;

    public required BattleLoader Loader { get; init; }

    public required BattleResult Result { get; init; }

    /// <summary>The pass tokens that this play has paid.</summary>
    public int have_give_tokens { get; private set; }

    /// <summary>
    /// Depends on solo, so it gives the right panels only after checkgamemode has run.
    /// </summary>
    private IReadOnlyList<MatchPanel> Matches => solo ? Result.SoloMatches : Result.TeamMatches;

    /// <summary>
    /// Reads the saved value at each use, so it gives the new total once generate_trophys has
    /// stored it. It needs zorbler to be set.
    /// </summary>
    private float Trophies => Prefs.GetFloat(PrefKeys.Trophies(zorbler.key));

    protected override void Start()
    {
        Prefs.AddInt(PrefKeys.BattlesSinceAdvert);
        Game.SceneButtons.wasplayed = true;
        Result.Rank.PowerCaption.Text = Texts.Upper(TextKeys.Power);
        (Loader.Title.Text, Loader.Wait.Text) = (Texts.Upper(TextKeys.Battle), Texts[TextKeys.PleaseWait]);

        // A saved key that matches no record falls back to the first record.
        zorbler = Game.Register.Find(Prefs.GetString(PrefKeys.BattleZorbler)) ?? Game.Register.Records[0];
        var look = zorbler.LookPath(Prefs.GetInt(PrefKeys.SelectedLookPosition));
        Loader.Player.Path = Result.Player.Path = Game.Pictures.Has(look) ? look : zorbler.SheetPath;

        // The mode comes first because fillTablets goes through Matches, which depends on it. The
        // bands must be loaded before the timer leads to the draw, which falls back on their first
        // entry.
        checkgamemode();
        fillTablets();
        if (solo)
        {
            initCubsSystem();
        }
        else
        {
            initCubSystemSecond();
        }

        Invoke(hideloader, LoadingSeconds);
    }

    /// <summary>
    /// Zero gets a plus sign as well: 8 becomes "+8" and 0 becomes "+0", while a negative number
    /// brings its own minus.
    /// </summary>
    private static string Signed(int change) => (change >= 0 ? "+" : "") + change.ToText();

    /// <summary>Dresses the scene for the chosen mode. A mode that is not known is played in teams and looks like the solo mode.</summary>
    private void checkgamemode()
    {
        var chosen = GameMode.Find(Prefs.GetString(PrefKeys.GameMode));
        var shown = chosen ?? GameMode.LastRing;
        solo = chosen == GameMode.LastRing;
        Loader.Arena.Path = Result.Arena.Path = shown.Arena;
        foreach (var match in Matches)
        {
            (match.Active, match.ModeIcon.Path, match.ModeName.Text) = (true, shown.Logo, Texts[shown.Id]);
        }
    }

    /// <summary>Fills both tables: the player in each one's first row, made-up opponents in the others.</summary>
    private void fillTablets()
    {
        var opponents = new Opponents(Random, Game.Register.Records);
        var player = new Contestant(zorbler.icon, Prefs.GetString(PrefKeys.Nickname), SKColors.White, zorbler.lvl, Trophies);
        // The index restarts at 0 for each match, so the player heads both tables. Both share one
        // Opponents, which keeps an opponent of the first match out of the second.
        foreach (var (index, row) in Matches.SelectMany(match => match.Rows.Index()))
        {
            row.Show(index == 0 ? player : opponents.Next(player), Texts[TextKeys.Power]);
        }

        foreach (var (figure, match) in Loader.Rivals.Zip(Matches))
        {
            // A row keeps the icon but not the record, so the record is looked up again by icon.
            // The rows must therefore be filled before this loop. The last row is never the
            // player's, who sits in row 0.
            figure.Path = Game.Register.Records.First(record => record.icon == match.Rows[^1].Icon.Path).SheetPath;
        }
    }

    private void initCubsSystem() => soloBands = BattleTables.SoloBands;

    private void initCubSystemSecond() => teamBands = BattleTables.TeamBands;

    private void hideloader()
    {
        Loader.Climax();
        // The results appear 2 + 0.7 = 2.7 seconds after Start.
        Invoke(showresults, HidingSeconds);
    }

    private void showresults()
    {
        Loader.Active = false;
        generate_trophys();
        Result.Arrive();
    }

    /// <summary>Decides both matches and writes everything that the play earns.</summary>
    private void generate_trophys()
    {
        // Taken before anything is saved, since it both selects the band and is the base of the
        // new total.
        var before = Trophies;
        var sum = solo ? PlaySolo(before) : PlayInTeams(before);
        // The two matches count together: +8 and -3 make a win, and so does a sum of 0.
        var won = sum >= 0;
        // Read after the matches are played, because playing them is what pays the tokens.
        Result.Tokens.Text = have_give_tokens.ToText();
        Result.ShowOutcome(won, Texts.Upper(won ? TextKeys.Win : TextKeys.Lose), Signed(sum));
        PlayVoice(won ? Sounds.Win : Sounds.Lose);

        Prefs.SetFloat(PrefKeys.Trophies(zorbler.key), before + sum);
        Prefs.SetFloat(PrefKeys.AllTrophies, Prefs.GetFloat(PrefKeys.AllTrophies) + sum);
        // Comes after the new trophies are saved, so that the refresh can pick them up.
        Result.Rank.Progress.Refresh();
        if (won)
        {
            Prefs.AddInt(PrefKeys.BattlesWon);
            activateAndGiveMasteryTokens();
        }
    }

    private int PlaySolo(float trophies)
    {
        // Takes the last band whose lower limit is reached, which relies on the bands being in
        // ascending order. maxcubs is not consulted, and a count below all bands gets the first
        // one.
        var band = soloBands.LastOrDefault(each => each.mincubs <= trophies, soloBands[0]);
        var sum = 0;
        foreach (var match in Matches)
        {
            // One draw decides everything about the match: index 3 seats the player fourth, shows
            // rank 4, and takes positions[3] and the tokens for place 4.
            var index = Random.Next(band.positions.Count);
            match.SeatPlayer(index);
            sum += Score(match, $"{Texts[TextKeys.Rank]} {index + 1}", band.positions[index]);
            givetokens(index + 1);
        }

        return sum;
    }

    private int PlayInTeams(float trophies)
    {
        var band = teamBands.LastOrDefault(each => each.micubs <= trophies, teamBands[0]);
        // Both outcomes are drawn before either match is written, because grabcoins pays for the
        // two in one go.
        var (first, second) = (Random.Next(2), Random.Next(2));
        grabcoins(first, second);
        return Play(Matches[0], first) + Play(Matches[1], second);

        int Play(MatchPanel match, int outcome) => outcome == Won ? Score(match, Texts[TextKeys.Win], band.win) : Score(match, Texts[TextKeys.Lose], band.lose);
    }

    private int Score(MatchPanel match, string outcome, int change)
    {
        (match.Outcome.Text, match.Change.Text) = (Texts.ToUpper(outcome), Signed(change));
        match.Outcome.Colour = change > 0 ? SKColors.White : SKColors.Red;
        return change;
    }

    private void givetokens(int place) => PayTokens(BattleTables.SoloTokens(place));

    /// <summary>Pays the tokens of two team matches, each 0 when won and 1 when lost.</summary>
    private void grabcoins(int first, int second) => PayTokens(BattleTables.TeamTokens(first == Won) + BattleTables.TeamTokens(second == Won));

    /// <summary>
    /// Keeps the count shown for this play and the saved season total in step. A solo play comes
    /// here once per match, a team play once in all.
    /// </summary>
    private void PayTokens(int tokens)
    {
        have_give_tokens += tokens;
        Prefs.AddInt(PrefKeys.SeasonTokens, tokens);
    }

    private void activateAndGiveMasteryTokens()
    {
        // Trophies already includes this play's change here, and the cast drops any fraction.
        var gain = BattleTables.howManyMasteryTokensWeShouldGive((int)Trophies);
        var points = Prefs.AddInt(PrefKeys.MasteryPoints(zorbler.key), gain);
        Result.Mastery.Show(gain, points, MasteryStep.NextBorder(points));
    }
}
