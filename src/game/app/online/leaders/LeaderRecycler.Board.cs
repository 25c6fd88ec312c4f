using Zorblers.Online;

namespace Zorblers.Game.App;

// Loading a board, and the player's place on it.
public sealed partial class LeaderRecycler
{
    private const int NoRow = 9999;

    private int loads;

    /// <summary>The loaded board, highest count first.</summary>
    public List<LeaderItem> leaderslist { get; private set; } = [];

    /// <summary>The board's size: how many rows are shown, and when it is full.</summary>
    public int maxCount { get; private set; }

    /// <summary>The player's own row, if there is one.</summary>
    public LeaderItem? you { get; private set; }

    /// <summary>The index of the own row; 9999 when there is none.</summary>
    public int yourpos { get; private set; } = NoRow;

    private int OwnNumber => Prefs.GetInt(PrefKeys.LeaderNumber);

    private float Trophies => Prefs.GetFloat(PrefKeys.AllTrophies);

    /// <summary>Empties the board and begins to load it, with the size under this option key. An earlier load is dropped.</summary>
    public void MaxCountCheck(string key)
    {
        loads++;
        (leaderslist, you, yourpos) = ([], null, NoRow);
        Show(Connection.Waiting);
        ContinueLoad(Game.Database.Reference("Options").Child(key).Read(), size =>
        {
            if (size.Integer is null)
            {
                Show(Connection.Idle);
                return;
            }

            maxCount = size.Integer.Value;
            BannedChecker();
        });
    }

    /// <summary>Goes on with the load unless the player is banned, who is told nothing.</summary>
    public void BannedChecker() => ContinueLoad(Game.Database.Reference("Baned").Child(OwnNumber).Read(), ban =>
    {
        if (ban.Exists)
        {
            Show(Connection.Idle);
            return;
        }

        GetLeaders(lockalstring);
    });

    /// <summary>Reads the board with this prefix, enters or updates the player's record on it, and shows it.</summary>
    public void GetLeaders(string lockal) => ContinueLoad(Board(lockal).Read(nameof(LeaderItem.count)), board =>
    {
        List<LeaderItem> records = [.. board.Children.Reverse().Select(LeaderItem.Read).OfType<LeaderItem>()];

        // The connection is sound: what the operator put there is at fault, and the board shows nothing.
        if (records.Count < board.Children.Count)
        {
            Show(Connection.Idle);
            return;
        }

        leaderslist = records;

        // 0 means that the player has no number yet, so a record under 0 is somebody else's.
        you = OwnNumber == 0 ? null : leaderslist.Find(record => record.hash_munber == OwnNumber);
        if (you is null ? TakePlace(lockal) : you.IsBehind(LeaderItem.Own(Prefs, OwnNumber)))
        {
            Enter(lockal);
        }

        yourpos = you is null ? NoRow : leaderslist.IndexOf(you);
        Show(Connection.Idle);
    });

    /// <summary>Writes the player's record to the board with this prefix. The task gives the number under which it was stored.</summary>
    public Task<int> writeNewUser(int userId, string lockal) => Game.OwnRecords.Write(Board(lockal), PrefKeys.LeaderNumber, userId);

    private DatabaseReference Board(string prefix) => Game.Database.Reference(prefix + "Leaders");

    /// <summary>Tells whether the player has earned a place, and if so makes room for it on a full board.</summary>
    private bool TakePlace(string prefix)
    {
        if (leaderslist is not [.., var lowest])
        {
            return true;
        }

        var earned = Trophies > lowest.count;
        if (earned && leaderslist.Count >= maxCount)
        {
            _ = Board(prefix).Child(lowest.hash_munber).Remove();
            leaderslist.RemoveAt(leaderslist.Count - 1);
        }

        return earned;
    }

    private void Enter(string prefix)
    {
        var number = LeaderItem.OwnNumber(Prefs, PrefKeys.LeaderNumber, Random);
        var load = loads;

        // Under a new number the player's row is another, and the row under the old one is somebody else's. The row
        // is shown before the answer comes, so a write that fails is told of.
        ContinueOnMainThread(writeNewUser(number, prefix), stored =>
        {
            if (load != loads)
            {
                return;
            }

            if (!stored.IsCompletedSuccessfully)
            {
                Notice.State = Connection.Unreachable;
            }
            else if (stored.Result != number)
            {
                MaxCountCheck(lockal ? "LockalMaxCount" : "MaxCount");
            }
        });
        leaderslist.RemoveAll(record => record == you);
        you = LeaderItem.Own(Prefs, number);
        leaderslist = [.. leaderslist.Append(you).OrderBy(record => record.count).Reverse()];
    }

    private void Show(Connection state)
    {
        List<LeaderModel> rows = [.. leaderslist.Take(maxCount).Select((record, index) => new LeaderModel(record, you is not null && index == yourpos))];
        List.Show(rows, maxCount);
        List.Rows.Fraction = 0;
        Podium.Show(rows);
        Notice.State = state;
        yourinit();
    }

    private void ContinueLoad(Task<Snapshot> step, Action<Snapshot> next)
    {
        var load = loads;
        ContinueOnMainThread(step, read =>
        {
            if (load != loads)
            {
                return;
            }

            if (read.IsCompletedSuccessfully)
            {
                next(read.Result);
            }
            else
            {
                Show(Connection.Unreachable);
            }
        });
    }
}
