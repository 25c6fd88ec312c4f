/*
 * Plays the leaderboard screen and checks its rows, the player's position, the switch between
 * boards, the countdown and the records left under Leaders. The database starts empty and the game
 * has no leaderboard number, so each test seeds what it needs before the visit that reads it.
 * Visit stores the trophies in the preferences and waits for the answers, and a later visit
 * without trophies reuses the stored value. A star in a Ranking row marks the player's own record.
 */
using Zorblers.Game.App;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

public sealed class LeaderBoardTests : IDisposable
{
    private readonly Playtest play = Playtest.InMenu();
    private readonly DatabaseOperator database;

    public LeaderBoardTests() => database = new(play);

    private LeaderRecycler Screen => play.Script<LeaderRecycler>();

    /// <summary>
    /// Zero until the game has drawn a number for the board.
    /// </summary>
    private int OwnNumber => play.Prefs.GetInt(PrefKeys.LeaderNumber);

    public void Dispose()
    {
        database.Dispose();
        play.Dispose();
    }

    [Fact]
    public void ANewPlayerJoinsTheEmptyBoardFromTheMenu()
    {
        play.Tap(SceneNames.Leaders);
        play.UntilAnswered();

        Assert.Equal(["1 Marigold 0*"], play.Ranking);
        Assert.Equal(("LEADERBOARD", "1"), (play.Script<LeadersLanguage>().top.Text, Screen.yourposition.Text));
        // Comparing the raw text pins the field names as well as the values, and the number in the
        // record must match its key.
        Assert.Equal($$"""{"icon":"","count":0,"name":"Marigold","hash_munber":{{OwnNumber}}}""", database[$"Leaders/{OwnNumber}"].Text);
    }

    /// <summary>
    /// Equalling the lowest count earns no place, even with room to spare: 10 against Cy's 10 stays
    /// out at sizes 3 and 4. With 20 at size 3 the player stands above Bo, who has the same count,
    /// and Cy's record goes. At size 2, 15 beats Cy and replaces him, so three records stay stored,
    /// but two rows are shown and the player reads position 3 below them.
    /// </summary>
    [Theory]
    [InlineData(3, 10, "1 Ash 30|2 Bo 20|3 Cy 10", "-", 3)]
    [InlineData(4, 10, "1 Ash 30|2 Bo 20|3 Cy 10", "-", 3)]
    [InlineData(3, 20, "1 Ash 30|2 Marigold 20*|3 Bo 20", "2", 3)]
    [InlineData(4, 11, "1 Ash 30|2 Bo 20|3 Marigold 11*|4 Cy 10", "3", 4)]
    [InlineData(2, 15, "1 Ash 30|2 Bo 20", "3", 3)]
    public void APlaceIsEarnedByBeatingTheLowestWhoLeavesAFullBoard(int size, int trophies, string rows, string position, int stored)
    {
        database.Set("Options/MaxCount", $"{size}");
        database.SetPlayers("Leaders", new("", 30, "Ash", 1), new("", 20, "Bo", 2), new("", 10, "Cy", 3));

        play.Visit(SceneNames.Leaders, trophies);

        Assert.Equal(rows.Split('|'), play.Ranking);
        Assert.Equal((position, stored), (Screen.yourposition.Text, database["Leaders"].Children.Count));
    }

    /// <summary>
    /// The first visit stores 50 for Marigold without an icon. With the same look, 40 leaves that
    /// alone and 60 replaces it. A new name or icon rewrites the whole record, so the count drops
    /// to 40 with it.
    /// </summary>
    [Theory]
    [InlineData(40, "Marigold", "", 50)]
    [InlineData(60, "Marigold", "", 60)]
    [InlineData(40, "Mari", "", 40)]
    [InlineData(40, "Marigold", "icon_3", 40)]
    public void TheOwnRecordIsRewrittenOnlyForMoreTrophiesOrANewLook(int trophies, string name, string icon, int stored)
    {
        play.Visit(SceneNames.Leaders, trophies: 50);
        play.Prefs.SetString(PrefKeys.Nickname, name);
        play.Prefs.SetString(PrefKeys.Icon, icon);

        play.Visit(SceneNames.Leaders, trophies);

        Assert.Equal([$"1 {name} {stored}*"], play.Ranking);
        Assert.Equal(new(icon, stored, name, OwnNumber), LeaderItem.Read(Assert.Single(database["Leaders"].Children)));
    }

    [Fact]
    public void AnOwnRecordThatTheDatabaseRefusesIsToldOfAndTriedAgainAtTheNextVisit()
    {
        // A nickname that draws nothing, as an earlier version took, is refused by the database.
        play.Prefs.SetString(PrefKeys.Nickname, "\u2800");
        play.Visit(SceneNames.Leaders, trophies: 50);
        // A refused write shows the same state as a server out of reach, and no record is left
        // behind.
        Assert.Equal((Connection.Unreachable, false), (play.Connection, database[$"Leaders/{OwnNumber}"].Exists));

        play.Prefs.SetString(PrefKeys.Nickname, "Mari");
        play.Visit(SceneNames.Leaders);
        Assert.Equal((Connection.Idle, "Mari"), (play.Connection, database[$"Leaders/{OwnNumber}/name"].Text));
    }

    [Fact]
    public void NeitherANamesakeNorTheRecordUnderZeroIsTakenForThePlayer()
    {
        // Number 7 shares only the player's name, and number 0 equals the value that the
        // preferences give before a number is drawn. Neither may get the star or be overwritten.
        database.SetPlayers("Leaders", new("", 90, Playtest.Nickname, 7), new("", 5, "Nought", 0));

        play.Visit(SceneNames.Leaders, trophies: 50);

        Assert.Equal(["1 Marigold 90", "2 Marigold 50*", "3 Nought 5"], play.Ranking);
    }

    [Fact]
    public void ALongBoardScrollsAndStrangersCannotBreakItsRows()
    {
        // This record has the largest possible count, an icon that is a path, and a name of 64
        // characters that begins with a line break and a null. It sorts first, so it is the cell
        // at index 0 below.
        var hostile = new LeaderItem("../../etc/passwd", int.MaxValue, "\n\0" + new string('W', 62), 500);
        database.SetPlayers("Leaders", Enumerable.Range(1, 99).Select(number => new LeaderItem("icon_2", number * 10, $"P{number}", number)).Append(hostile));
        play.Visit(SceneNames.Leaders, trophies: 975);

        var top = play.RankingRows.CellAt(0)!;
        Assert.Equal((Catalogue.Starter.Icon, true, true), (top.IconBack.Path, top.NickName.Fits, top.Count.Fits));
        // Above 975 stand the hostile record, P99 with 990 and P98 with 980, which makes the
        // player fourth.
        Assert.Contains("4 Marigold 975*", play.Ranking);

        // Index 99 is place 100. The player's row is out of view there, so a star would mean that
        // a reused cell kept its highlight.
        play.ScrollTo(play.RankingRows, 99);
        Assert.Equal("100 P2 20", play.Ranking.Last());
        Assert.DoesNotContain(play.Ranking, row => row.EndsWith('*'));
    }

    // The server answered, so the board is empty rather than out of reach.
    [Theory]
    [InlineData("Baned/0", "true")]
    [InlineData("Options/MaxCount", "\"many\"")]
    [InlineData("Leaders/2", """{"count":"lots","hash_munber":2}""")]
    public void ABanOrDataThatTheGameCannotUseShowsAnEmptyBoardAndWritesNothing(string path, string json)
    {
        database.SetPlayers("Leaders", new LeaderItem("", 30, "Ash", 1));
        // One unusable value is enough to empty the board, although Ash's record is sound. The
        // number must stay zero too, as nothing was written for the player.
        database.Set(path, json);

        play.Visit(SceneNames.Leaders, trophies: 50);

        Assert.Empty(play.Ranking);
        Assert.Equal((Connection.Idle, null, 0), (play.Connection, play.Toast, OwnNumber));
    }

    // Turkish, and a language for which the server keeps no board, share the English one.
    [Theory]
    [InlineData("tur", "engLeaders")]
    [InlineData("deu", "deuLeaders")]
    [InlineData("fr", "engLeaders")]
    public void TheBoardOfTheLastTapIsShownEvenWhileAnotherIsLoading(string language, string board)
    {
        play.Prefs.SetString(PrefKeys.Language, language);
        // Ash is on the shared board and Bo on the language's own, so the name in the row tells
        // which board was shown.
        database.SetPlayers("Leaders", new LeaderItem("", 30, "Ash", 1));
        database.SetPlayers(board, new LeaderItem("", 20, "Bo", 2));
        play.Visit(SceneNames.Leaders);
        play.Wait(0.5);

        // Three taps end on the language's board. The early taps leave loads unfinished, and a
        // late answer to one of them must not replace the rows of the last.
        play.Tap("switch");
        play.Step(2);
        play.Tap("switch");
        play.Step();
        Assert.Empty(play.Ranking);
        play.Tap("switch");
        play.UntilAnswered();

        Assert.Equal(["1 Bo 20"], play.Ranking);
        Assert.Equal("lockalleaders", Screen.switchbutton.Image.Path);
    }

    [Fact]
    public void OnlyTheTextFalseHidesTheSwitchAndThatLastsForTheRun()
    {
        // The values are raw JSON, so the first is a boolean and the others are text. The order
        // matters: once the text false has hidden the switch, the text true does not bring it back
        // in the same run.
        foreach (var (option, shown) in new[] { ("false", true), ("\"false\"", false), ("\"true\"", false) })
        {
            database.Set("Options/LockalEnabled", option);
            play.Visit(SceneNames.Leaders);
            Assert.Equal(shown, Screen.switchbutton.IsVisible);
        }
    }

    [Fact]
    public void TheCountdownStopsAtZeroAndGoesADayLater()
    {
        play.Host.Clock.Now = new(2027, 3, 14, 10, 0, 0, TimeSpan.Zero);
        (string Date, string? Left)[] cases = [("03-17-2027 14:30", "3d 4h"), ("03-14-2027 03:00", "0d 0h"), ("03-12-2027 10:00", null), ("2027-03-17", null)];
        // The dates are month first. From 10:00 on 14 March to 14:30 on 17 March is 3 days and 4.5
        // hours, cut to 3d 4h. Seven hours past the end still shows zeros, while two days past it,
        // or a date in another form, hides the panel.
        foreach (var (date, left) in cases)
        {
            database.SetText("Clean/Cleandate", date);
            play.Visit(SceneNames.Leaders);
            Assert.Equal(left is null ? null : "Trophy Road Ends in " + left, Screen.countdownpanel.Active ? Screen.trophycoundown.Text : null);
        }
    }

    [Fact]
    public void TheTestPanelListsTheCountsHighestFirst()
    {
        database.SetPlayers("Leaders", new("", 9, "Ash", 1), new("", 120, "Bo", 2));
        play.Restart(SceneNames.LeadersMachine);

        play.Tap("read");
        play.UntilAnswered();

        // Only the counts are listed, each after the characters /n, so 120 comes before 9 by
        // value.
        Assert.Equal("/n120/n9", play.Script<LeadersMachine>().Output.Text);
    }
}
