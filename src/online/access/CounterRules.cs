using System.Globalization;
using System.Text.RegularExpressions;

namespace Zorblers.Online;

/// <summary>The rules for usage counters, which lie at folder / day / name.</summary>
internal static partial class CounterRules
{
    private const string DayPattern = "y-M-d";

    /// <summary>Whether the path is that of a counter which the game keeps.</summary>
    public static bool IsCounter(NodePath path) =>
        path.Keys is [var folder, var day, _, ..] && IsDay(day) && Known().IsMatch($"{folder}/{string.Join('/', path.Keys[2..])}");

    /// <exception cref="DatabaseException">The write does anything but raise the counter by one.</exception>
    public static void CheckCount(PlayerWrite write)
    {
        var counter = write.Stored;
        foreach (var key in write.Path.Keys[2..])
        {
            AccessRules.Require(counter.Value is null, "A counter cannot be turned into a map.");
            counter = counter.Child(key);
        }

        var before = counter.Exists ? counter.Integer : 0;
        AccessRules.Require(write.Proposed.Value is long after && after == unchecked(before + 1), "A counter can only be raised by one.");
    }

    private static bool IsDay(string key) =>
        DateOnly.TryParseExact(key, DayPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
        && key == day.ToString(DayPattern, CultureInfo.InvariantCulture);

    // With names of their own choosing, players could fill a day up or take a counter's place, and so stop the counting for everyone.
    [GeneratedRegex("""
        ^(  DailyQuarn/DailyQuarnTaken[1-9][0-9]{0,3}
          | Quarn/(PlayQuarn|VideoQuarn)
          | ZorblPassActivation/(Premium|Plus)
          | Fame/Fame[ ]LVL[ ][0-9]{1,2}
          | Wheel/(PageOpened|Scrolled)
          | Wheel/Dropeditems/(coin1|coin2|credits|gem1|gem2|quarn|free|normal|mega|omega)
          | ShopActions/Action[0-9]{1,2}(Received|Rejected)
        )$
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Known();
}
