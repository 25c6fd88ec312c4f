namespace Zorblers.Game.Localization;

/// <summary>
/// How a language's nouns change after a number. A counted noun is written as its forms split by "|", in the order of
/// the rule's <see cref="Forms"/>: "Coin|Coins", "монета|монети|монет", "Altın".
/// </summary>
public sealed class Counting
{
    private readonly Func<int, int> formAfter;

    private Counting(Func<int, int> formAfter, params string[] forms) => (this.formAfter, Forms) = (formAfter, forms);

    /// <summary>One form after 1, another after every other number.</summary>
    public static Counting OneOther { get; } = new(number => number == 1 ? 0 : 1, "after 1", "after any other number");

    /// <summary>One form after 0 and 1, another after every other number.</summary>
    public static Counting ZeroOneOther { get; } = new(number => number is 0 or 1 ? 0 : 1, "after 0 and 1", "after any other number");

    /// <summary>The same form after every number.</summary>
    public static Counting Singular { get; } = new(_ => 0, "after any number");

    /// <summary>One form after 1, 21, 31 but not 11; another after 2 to 4, 22 to 24 but not 12 to 14; a third after the rest.</summary>
    public static Counting EastSlavic { get; } = new(
        number => (number % 10, number % 100) switch
        {
            (1, not 11) => 0,
            (2 or 3 or 4, not (12 or 13 or 14)) => 1,
            _ => 2,
        },
        "after 1, 21, 31...",
        "after 2 to 4, 22 to 24...",
        "after 0, 5 to 20, 25 to 30...");

    /// <summary>One form after 1 alone; another after 2 to 4, 22 to 24 but not 12 to 14; a third after the rest.</summary>
    public static Counting Polish { get; } = new(
        number => number == 1 ? 0 : (number % 10, number % 100) is (2 or 3 or 4, not (12 or 13 or 14)) ? 1 : 2,
        "after 1",
        "after 2 to 4, 22 to 24...",
        "after 0, 5 to 21, 25 to 31...");

    /// <summary>What each form follows, in the order in which a counted noun lists them.</summary>
    public IReadOnlyList<string> Forms { get; }

    /// <summary>The form of a counted noun that follows a number: "300" takes "монет" of "монета|монети|монет".</summary>
    public string After(int number, string forms)
    {
        var each = forms.Split('|');
        return each[Math.Min(formAfter(Math.Abs(number)), each.Length - 1)];
    }
}
