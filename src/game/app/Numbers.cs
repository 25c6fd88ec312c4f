using System.Globalization;

namespace Zorblers.Game.App;

/// <summary>Numbers as the screens show them: the same on every device.</summary>
public static class Numbers
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this float number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A draw from <paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public static int Between(this Random random, int low, int high) => random.Next(low, high + 1);

    /// <summary>One item of a list that is not empty, each with the same chance.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Picks an item and removes it from the list.</summary>
    public static T Take<T>(this Random random, List<T> items)
    {
        var index = random.Next(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
