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

    /// <summary>The player's own record.</summary>
    public FriendItem youItem => new(LeaderItem.Own(Prefs, OwnNumber));

    private int OwnNumber => Prefs.GetInt(PrefKeys.FriendsNumber);

    private DatabaseReference Users => Game.Database.Reference("Users");

    /// <summary>Makes sure that the player has a number, and that the record under it is current.</summary>
    public void addOrRefreshYou()
    {
        if (OwnNumber == 0
            || Prefs.GetFloat(PrefKeys.AllTrophies) > Prefs.GetFloat(PrefKeys.LastSavedTrophy)
            || youItem.icon != Prefs.GetString(PrefKeys.LastSavedIcon)
            || youItem.name != Prefs.GetString(PrefKeys.LastSavedName))
        {
            writeNewUser(LeaderItem.OwnNumber(Prefs, PrefKeys.FriendsNumber, Random));
        }
    }

    /// <summary>Writes the player's record under a number, and notes what was written.</summary>
    public void writeNewUser(int id)
    {
        var record = LeaderItem.Own(Prefs, id);
        _ = Users.Child(id).SetRawJson(record.ToJson());
        Prefs.SetString(PrefKeys.LastSavedIcon, record.icon);
        Prefs.SetString(PrefKeys.LastSavedName, record.name);
        Prefs.SetFloat(PrefKeys.LastSavedTrophy, Prefs.GetFloat(PrefKeys.AllTrophies));
    }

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

    /// <summary>Rebuilds the shown list from numbers in the form of <see cref="friendsList"/>. An earlier load is dropped.</summary>
    public void GetFriend(string[] ids)
    {
        var load = friendslist = [youItem];
        ShowList();
        var reads = ids.Skip(1).Where(NodePath.IsValidKey).Select(id => Users.Child(id).Read()).ToList();
        Notice.State = StateOf(reads);
        reads.ForEach(each => ContinueOnMainThread(each, read =>
        {
            if (load != friendslist)
            {
                return;
            }

            Notice.State = StateOf(reads);
            if (read.IsCompletedSuccessfully && LeaderItem.Read(read.Result) is { } record)
            {
                friendslist.Add(new(record));
                ShowList();
            }
        }));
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

    private static Connection StateOf(List<Task<Snapshot>> reads) =>
        reads.Exists(read => read.IsFaulted) ? Connection.Unreachable : reads.Exists(read => !read.IsCompleted) ? Connection.Waiting : Connection.Idle;

    private void ShowList()
    {
        friendslist.Sort((first, second) => second.count.CompareTo(first.count));
        specificlanguage();
        List.Show([.. friendslist.Select(record => new FriendModel(record, record.hash_munber == OwnNumber))], Places);
    }
}
