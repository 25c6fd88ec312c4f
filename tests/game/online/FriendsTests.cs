/*
 * Plays the friends screen in a whole game and checks what it shows, what it saves in the
 * preferences and what it writes under Users. The constructor seeds three players through the
 * operator's handle and gives the game its own number, so a visit in these tests normally finds an
 * identity in place. A test then sets preferences or records, opens the screen with Visit, types
 * and taps with Submit or Enter, and compares Ranking, the saved list and the stored records.
 * Visit and Submit return once the database has answered, so asserts can follow at once.
 */
using Zorblers.Game.App;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Online;

public sealed class FriendsTests : IDisposable
{
    private const int OwnNumber = 77;

    private readonly Playtest play = Playtest.InMenu();
    private readonly DatabaseOperator database;

    public FriendsTests()
    {
        database = new(play);
        // The numbers 12, 123 and 1234 begin alike, so matching them as loose pieces of text would
        // give wrong results in the tests below.
        database.SetPlayers("Users", new("", 300, "Ash", 123), new("", 500, "Bo", 1234), new("", 1, "Cy", 12));
        play.Prefs.SetInt(PrefKeys.FriendsNumber, OwnNumber);
    }

    private FriendsRecycler Screen => play.Script<FriendsRecycler>();

    /// <summary>
    /// The saved list is one string with a space before each number, such as " 123 1234", and it is
    /// empty when nobody is chosen.
    /// </summary>
    private string Chosen
    {
        get => play.Prefs.GetString(PrefKeys.FriendsList);
        set => play.Prefs.SetString(PrefKeys.FriendsList, value);
    }

    public void Dispose()
    {
        database.Dispose();
        play.Dispose();
    }

    [Fact]
    public void TheFirstVisitDrawsANumberAndLaterOnesWriteOnlyWhatIsNew()
    {
        // Zero stands for no number yet, which makes the visit draw one.
        play.Prefs.SetInt(PrefKeys.FriendsNumber, 0);
        play.Visit(SceneNames.Friends, trophies: 40);
        var number = play.Prefs.GetInt(PrefKeys.FriendsNumber);
        Assert.Equal(($"Your ID: #{number}", "Selected List(0/5)"), (Screen.yourid.Text, Screen.friendlisttitle.Text));

        // 30 is below the 40 already stored, so the record must stay as it was, while 41 below
        // raises it.
        play.Visit(SceneNames.Friends, trophies: 30);
        Assert.Equal(new("", 40, Playtest.Nickname, number), LeaderItem.Read(database[$"Users/{number}"]));

        play.Visit(SceneNames.Friends, trophies: 41);
        Assert.Equal(41, database[$"Users/{number}/count"].Integer);
    }

    [Fact]
    public void ARecordThatTheDatabaseLostIsWrittenAgainAtTheNextVisit()
    {
        play.Visit(SceneNames.Friends, trophies: 40);
        // This leaves Ash alone under Users, so the player's record is gone while the preferences
        // still hold 40 trophies.
        database.SetPlayers("Users", new LeaderItem("", 300, "Ash", 123));

        play.Visit(SceneNames.Friends);
        Assert.Equal(new("", 40, Playtest.Nickname, OwnNumber), LeaderItem.Read(database[$"Users/{OwnNumber}"]));

        // A record that lags behind what the player has is brought up to date, and one with more trophies is kept.
        database.SetPlayers("Users", new LeaderItem("", 30, Playtest.Nickname, OwnNumber));
        play.Visit(SceneNames.Friends);
        Assert.Equal(40, database[$"Users/{OwnNumber}/count"].Integer);
        database.SetPlayers("Users", new LeaderItem("", 90, Playtest.Nickname, OwnNumber));
        play.Visit(SceneNames.Friends);
        Assert.Equal(90, database[$"Users/{OwnNumber}/count"].Integer);
    }

    [Fact]
    public void FriendsAreAddedRankedAndRemovedByNumber()
    {
        play.Visit(SceneNames.Friends, trophies: 400);
        play.Submit("#123", "add");
        play.Submit("1234", "add");
        Assert.Equal(["1 Bo 500", "2 Marigold 400*", "3 Ash 300"], play.Ranking);
        Assert.Equal((" 123 1234", "Selected List(2/5)", ""), (Chosen, Screen.friendlisttitle.Text, Screen.friendCode.Text));

        // 12 is not on the list although its digits occur in both entries, so nothing is removed
        // and no toast appears.
        play.Submit("12", "delete");
        Assert.Equal((" 123 1234", null), (Chosen, play.Toast));

        play.Submit("#123", "delete");
        Assert.Equal(["1 Bo 500", "2 Marigold 400*"], play.Ranking);
        Assert.Equal(" 1234", Chosen);
    }

    [Fact]
    public void EachRefusalSaysWhyAndKeepsTheList()
    {
        play.Visit(SceneNames.Friends);
        (string Chosen, string Typed, string Error)[] cases =
        [
            (" 123", "", TextKeys.IdIsEmpty),
            (" 1 2 3 4 5", "12", TextKeys.SelectedListFull),
            (" 123", $"#{OwnNumber}", TextKeys.CannotAddYourself),
            (" 123", "123", TextKeys.PlayerAlreadyAdded),
            ("", "999", TextKeys.UnknownPlayer),
            ("", "#", TextKeys.UnknownPlayer),
            ("", "123/name", TextKeys.UnknownPlayer),
        ];
        foreach (var (chosen, typed, error) in cases)
        {
            // The list changes while the screen is open, so the add has to read the preference at
            // the tap.
            Chosen = chosen;
            play.Submit(typed, "add");
            Assert.Equal((play.Game.Texts.Upper(error), chosen), (play.Toast, Chosen));
            // The last three cases share one message, so a toast left over from one could pass for
            // the answer to the next.
            play.Until(() => play.Toast is null);
        }
    }

    [Fact]
    public void HastyTapsLeaveEachFriendOnce()
    {
        Chosen = " 123";
        play.Visit(SceneNames.Friends);

        // Enter does not wait for an answer, so the second tap comes while the first lookup may
        // still be pending.
        play.Enter("12", "add");
        play.Tap("add");
        play.UntilAnswered();
        play.Enter("5", "delete");
        play.Tap("delete");
        play.UntilAnswered();

        Assert.Equal(" 123 12", Chosen);
        Assert.Equal(["1 Ash 300", "2 Cy 1", "3 Marigold 0*"], play.Ranking);
    }

    [Fact]
    public void AFriendWithoutASoundRecordStaysChosenButIsNotShown()
    {
        // Text in place of a count makes Ash's record unreadable, and 999 has no record at all.
        database.Set("Users/123/count", "\"lots\"");
        Chosen = " 123 999 12";

        play.Visit(SceneNames.Friends);

        Assert.Equal(["1 Cy 1", "2 Marigold 0*"], play.Ranking);
        Assert.Equal(" 123 999 12", Chosen);
    }
}
