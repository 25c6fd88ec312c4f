namespace Zorblers.Online;

/// <summary>Which leader board a language's players share.</summary>
public static class LeaderBoards
{
    /// <summary>
    /// What stands before "Leaders" in the name of the board of the language with this code: the code itself where the
    /// database keeps a board for it, and English's for any other, such as Turkish, Portuguese or a language added since.
    /// </summary>
    public static string Of(string language) => RecordRules.IsBoard(language + RecordRules.GlobalBoard) ? language : English;

    private const string English = "eng";
}
