using Zorblers.Online;

namespace Zorblers.Game.App;

/// <summary>The friends screen: it publishes the player's record, and ranks the player among the chosen friends.</summary>
public sealed partial class FriendsRecycler : GameScript
{
    /// <summary>The most rows of the list: the friends and the player.</summary>
    public const int Places = MostFriends + 1;

    private const int MostFriends = 5;

    public required RankingList List { get; init; }

    public required ConnectionNotice Notice { get; init; }

    public required Label title { get; init; }

    public required Label addplayertitle { get; init; }

    public required Label addplayer { get; init; }

    public required Label deleteplayer { get; init; }

    public required Label friendlisttitle { get; init; }

    public required Label yourid { get; init; }

    public required Label policy { get; init; }

    /// <summary>The input's placeholder.</summary>
    public required Label inputbackground { get; init; }

    /// <summary>The records that are shown, highest count first.</summary>
    public List<FriendItem> friendslist { get; private set; } = [];

    // The chosen friends that are shown, by the number under which each was chosen. A row stays while it is read again.
    private Dictionary<string, FriendItem> friends = [];

    // For every chosen friend, the load whose answer for them was shown last, or 0 before any was.
    private Dictionary<string, int> answered = [];
    private int loads;

    // What the notice tells of: the reads of the current load, and the reading or writing of the player's own record.
    private Task[] asked = [];
    private Task ownRecord = Task.CompletedTask;

    /// <summary>The player's own record.</summary>
    public FriendItem youItem => new(LeaderItem.Own(Prefs, OwnNumber));

    private int OwnNumber => Prefs.GetInt(PrefKeys.FriendsNumber);

    private DatabaseReference Users => Game.Database.Reference("Users");

    // The record as it was last written, as far as this device knows.
    private LeaderItem LastWritten =>
        new(Prefs.GetString(PrefKeys.LastSavedIcon), (int)Prefs.GetFloat(PrefKeys.LastSavedTrophy), Prefs.GetString(PrefKeys.LastSavedName), OwnNumber);

    /// <summary>
    /// Makes sure that the player has a number, and that the record under it is current. What was last written may
    /// since have been lost by the server, so the record is read to learn whether the server still holds it, as the
    /// board learns it by reading itself.
    /// </summary>
    public void addOrRefreshYou()
    {
        if (OwnNumber == 0 || LastWritten.IsBehind(youItem))
        {
            Publish(LeaderItem.OwnNumber(Prefs, PrefKeys.FriendsNumber, Random));
            return;
        }

        var number = OwnNumber;
        var reading = Users.Child(number).Read();
        ownRecord = reading;
        ContinueOnMainThread(reading, read =>
        {
            if (read.IsCompletedSuccessfully && number == OwnNumber && (LeaderItem.Read(read.Result) is not { } held || held.IsBehind(youItem)))
            {
                Publish(number);
            }

            TellConnection();
        });
    }

    /// <summary>
    /// Writes the player's record under a number. What was written is noted once the database has taken it, so that a
    /// failed write is tried again at the next visit. The task gives the number under which it was stored.
    /// </summary>
    public Task<int> writeNewUser(int id) => Game.OwnRecords.Write(Users, PrefKeys.FriendsNumber, id, written =>
    {
        Prefs.SetString(PrefKeys.LastSavedIcon, written.icon);
        Prefs.SetString(PrefKeys.LastSavedName, written.name);
        Prefs.SetFloat(PrefKeys.LastSavedTrophy, written.count);
    });

    public void refreshLanguage()
    {
        title.Text = Texts.Upper(TextKeys.Selected);
        addplayertitle.Text = Texts[TextKeys.AddPlayer];
        addplayer.Text = Texts.Upper(TextKeys.AddPlayer);
        deleteplayer.Text = Texts.Upper(TextKeys.DeletePlayer);
        policy.Text = Texts[TextKeys.ContentPolicyText];
        inputbackground.Text = Texts[TextKeys.InputPlayerId];
        yourid.Text = $"{Texts[TextKeys.YourId]}: #{OwnNumber.ToText()}";
    }

    /// <summary>Sets the list's title, which counts the friends that are shown.</summary>
    public void specificlanguage() => friendlisttitle.Text = $"{Texts[TextKeys.SelectedList]}({friendslist.Count - 1}/{MostFriends})";

    /// <summary>
    /// Rebuilds the shown list from numbers in the form of <see cref="friendsList"/>. Friends who were shown already stay
    /// until their records come again. An earlier load's record still shows a friend who is chosen, unless a later
    /// load's answer for them has been shown; only the current load removes a friend whose record fails or is empty,
    /// and only it tells of the connection.
    /// </summary>
    public void GetFriend(string[] ids)
    {
        var load = ++loads;
        List<string> chosen = [.. ids.Skip(1).Where(NodePath.IsValidKey).Distinct()];
        friends = chosen.Where(friends.ContainsKey).ToDictionary(id => id, id => friends[id]);
        answered = chosen.ToDictionary(id => id, id => answered.GetValueOrDefault(id));
        ShowList();
        var reads = chosen.Select(id => (Id: id, Read: Users.Child(id).Read())).ToList();
        asked = [.. reads.Select(each => each.Read)];
        TellConnection();
        foreach (var (id, each) in reads)
        {
            ContinueOnMainThread(each, read =>
            {
                if (load == loads)
                {
                    TellConnection();
                }

                var record = read.IsCompletedSuccessfully ? LeaderItem.Read(read.Result) : null;
                if (!answered.TryGetValue(id, out var last) || last > load || (record is null && load != loads))
                {
                    return;
                }

                answered[id] = load;
                if (record is not null)
                {
                    friends[id] = new(record);
                }
                else
                {
                    friends.Remove(id);
                }

                ShowList();
            });
        }
    }

    protected override void Start()
    {
        _ = Game.Database.SignInAnonymously();
        addOrRefreshYou();
        refreshLanguage();
        GetFriend(friendsList);
        addFriendButton.OnPress = friendCode.OnSubmit = addFriendMethod;
        deleteFriendButton.OnPress = deleteFriendMethod;
    }

    // The record may have been stored under another number than the one that the label and the own row show.
    private void Publish(int number)
    {
        var writing = writeNewUser(number);
        ownRecord = writing;
        ContinueOnMainThread(writing, stored =>
        {
            if (stored.IsCompletedSuccessfully && stored.Result != number)
            {
                refreshLanguage();
                ShowList();
            }

            TellConnection();
        });
    }

    private void TellConnection() => Notice.State = StateOf([.. asked, ownRecord]);

    private static Connection StateOf(params IEnumerable<Task> reads) =>
        reads.Any(read => read.IsFaulted) ? Connection.Unreachable : reads.Any(read => !read.IsCompleted) ? Connection.Waiting : Connection.Idle;

    private void ShowList()
    {
        friendslist = [youItem, .. friends.Values];
        friendslist.Sort((first, second) => second.count.CompareTo(first.count));
        specificlanguage();
        List.Show([.. friendslist.Select(record => new FriendModel(record, record.hash_munber == OwnNumber))], Places);
    }
}
