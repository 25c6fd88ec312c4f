using Zorblers.Online;

namespace Zorblers.Game.App;

// Adding and removing friends by their numbers.
public sealed partial class FriendsRecycler
{
    private bool lookingUp;

    public required Button addFriendButton { get; init; }

    public required Button deleteFriendButton { get; init; }

    /// <summary>Where a friend's number is typed.</summary>
    public required InputField friendCode { get; init; }

    /// <summary>The chosen numbers, after the empty text that precedes the first one's blank; no elements when there are none.</summary>
    public string[] friendsList => Prefs.GetString(PrefKeys.FriendsList) is { Length: > 0 } numbers ? numbers.Split(' ') : [];

    /// <summary>Adds the player whose number is typed, if there is one.</summary>
    public void addFriendMethod()
    {
        if (TypedNumber() is not { } number)
        {
            return;
        }

        if (Objection(number) is { } objection)
        {
            ReportError(objection);
            return;
        }

        (lookingUp, Notice.State) = (true, Connection.Waiting);
        ContinueOnMainThread(Users.Child(number).Read(), read =>
        {
            (lookingUp, Notice.State) = (false, StateOf(read));
            if (!read.IsCompletedSuccessfully)
            {
                return;
            }

            if (!read.Result.Exists)
            {
                ReportError(TextKeys.UnknownPlayer);
                return;
            }

            // The record just read is shown at once, rather than after it has been read again. It is newer than any
            // answer to the loads begun before it, so only the load that follows may replace it.
            if (LeaderItem.Read(read.Result) is { } record)
            {
                friends[number] = new(record);
                answered[number] = loads + 1;
            }

            friendCode.Text = "";
            Choose(friendsList.Skip(1).Append(number));
        });
    }

    /// <summary>Removes the friend whose number is typed.</summary>
    public void deleteFriendMethod()
    {
        if (TypedNumber() is { } number && friendCode.Text != " ")
        {
            Choose(friendsList.Skip(1).Where(chosen => chosen != number));
        }
    }

    /// <summary>The typed text without its "#"; null when a tap has nothing to act on.</summary>
    private string? TypedNumber()
    {
        if (lookingUp)
        {
            return null;
        }

        if (friendCode.Text == "")
        {
            ReportError(TextKeys.IdIsEmpty);
            return null;
        }

        return friendCode.Text.StartsWith('#') ? friendCode.Text[1..] : friendCode.Text;
    }

    /// <summary>The key of the text that says why a number cannot be added, or null.</summary>
    private string? Objection(string number) => number switch
    {
        _ when friendsList.Length > MostFriends => TextKeys.SelectedListFull,
        _ when number == OwnNumber.ToText() => TextKeys.CannotAddYourself,
        _ when friendsList.Skip(1).Contains(number) => TextKeys.PlayerAlreadyAdded,
        _ when !NodePath.IsValidKey(number) => TextKeys.UnknownPlayer,
        _ => null,
    };

    private void Choose(IEnumerable<string> numbers)
    {
        Prefs.SetString(PrefKeys.FriendsList, string.Concat(numbers.Select(number => " " + number)));
        GetFriend(friendsList);
    }
}
