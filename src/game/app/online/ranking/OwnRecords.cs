using Zorblers.Online;

namespace Zorblers.Game.App;

/// <summary>
/// Writes the player's own record. When the database answers that another player took the number first, it draws a
/// new one, keeps it as the first was kept, and writes again, so that every player ends with a record of their own.
/// When it answers that the player holds another number already (the preferences were lost, the identity kept), it
/// takes that one back in the same way. It outlives the screens: closing one before the answer comes leaves no
/// record unwritten.
/// </summary>
public sealed class OwnRecords(Preferences prefs, Random random, ILog log)
{
    // Two players meet on a number once in a blue moon; a server that refuses number after number has another reason.
    private const int MostDraws = 3;

    private readonly List<Pending> pending = [];

    /// <summary>
    /// Writes the record as things stand to the folder under the number, one of the player's numbers, kept under the key.
    /// The task gives the number under which the record was stored, or faults as the last write did.
    /// </summary>
    /// <param name="written">Given the record once the database has taken it, on the main thread, even after the screen has gone.</param>
    public Task<int> Write(DatabaseReference folder, string numberKey, int number, Action<LeaderItem>? written = null)
    {
        var stored = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        Send(new(folder, numberKey, stored, written), number);
        return stored.Task;
    }

    /// <summary>Goes on with the writes that have been answered. Runs on the main thread, once a frame.</summary>
    public void Update()
    {
        // Without a list of the answered ones: a frame in which no answer came allocates nothing.
        for (var index = 0; index < pending.Count;)
        {
            if (pending[index] is { Task.IsCompleted: true } write)
            {
                pending.RemoveAt(index);
                Answered(write);
            }
            else
            {
                index++;
            }
        }
    }

    private void Send(Pending write, int number)
    {
        write.Record = LeaderItem.Own(prefs, number);
        (write.Number, write.Task) = (number, write.Folder.Child(number).SetRawJson(write.Record.ToJson()));
        pending.Add(write);
    }

    private void Answered(Pending write)
    {
        if (write.Task.IsCompletedSuccessfully)
        {
            write.Written?.Invoke(write.Record);
            write.Stored.SetResult(write.Number);
            return;
        }

        var failure = write.Task.Exception!.InnerException!;
        var held = failure is DatabaseException { Failure: DatabaseFailure.Denied, HeldNumber: { } number } ? number : (int?)null;
        if ((held is null && failure is not DatabaseException { Failure: DatabaseFailure.Taken }) || ++write.Draws > MostDraws)
        {
            write.Stored.SetException(failure);
            return;
        }

        if (held is not null)
        {
            log.Warning($"The database holds {held}, not {write.Number}, as this player's \"{write.NumberKey}\"; the record goes there. {failure.Message}");
            prefs.SetInt(write.NumberKey, held.Value);
        }
        else if (prefs.GetInt(write.NumberKey) == write.Number)
        {
            // Another write may have drawn the new number already; the player keeps one number for every board.
            prefs.SetInt(write.NumberKey, 0);
        }

        Send(write, LeaderItem.OwnNumber(prefs, write.NumberKey, random));
    }

    private sealed class Pending(DatabaseReference folder, string numberKey, TaskCompletionSource<int> stored, Action<LeaderItem>? written)
    {
        public DatabaseReference Folder => folder;

        public string NumberKey => numberKey;

        public TaskCompletionSource<int> Stored => stored;

        public Action<LeaderItem>? Written => written;

        public LeaderItem Record { get; set; } = null!;

        public int Number { get; set; }

        public Task Task { get; set; } = Task.CompletedTask;

        public int Draws { get; set; }
    }
}
