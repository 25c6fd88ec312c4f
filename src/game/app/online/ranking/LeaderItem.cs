using System.Text.Json;
using Zorblers.Online;

namespace Zorblers.Game.App;

/// <summary>A player's record on a board. Other players wrote theirs, so the texts can be anything.</summary>
/// <param name="icon">The picture of the player's icon.</param>
/// <param name="count">The player's total trophies.</param>
/// <param name="name">The nickname.</param>
/// <param name="hash_munber">The player's number, under which the record is stored.</param>
public record LeaderItem(string icon, int count, string name, int hash_munber)
{
    private const int HighestNumber = 99_999_999;

    /// <summary>The record of this game's player as things stand, under one of the player's numbers.</summary>
    public static LeaderItem Own(Preferences prefs, int number) =>
        new(prefs.GetString(PrefKeys.Icon), (int)prefs.GetFloat(PrefKeys.AllTrophies), prefs.GetString(PrefKeys.Nickname), number);

    /// <summary>The player's number under a preference key, drawn and stored first if the player has none.</summary>
    public static int OwnNumber(Preferences prefs, string key, Random random)
    {
        if (prefs.GetInt(key) == 0)
        {
            prefs.SetInt(key, random.Between(0, HighestNumber));
        }

        return prefs.GetInt(key);
    }

    /// <summary>The record that a node holds; null when either of its numbers is missing or no integer.</summary>
    public static LeaderItem? Read(Snapshot node) =>
        node.Child(nameof(count)).Integer is { } trophies && node.Child(nameof(hash_munber)).Integer is { } number
            ? new(node.Child(nameof(icon)).Text, trophies, node.Child(nameof(name)).Text, number)
            : null;

    /// <summary>
    /// Whether this record, held for the player, falls behind their own as things stand, and so is worth writing again:
    /// the player has more trophies than it holds, or another icon or nickname. Fewer trophies never replace more.
    /// </summary>
    public bool IsBehind(LeaderItem own) => own.count > count || own.icon != icon || own.name != name;

    public string ToJson() => JsonSerializer.Serialize(this);
}
