/*
 * Builds the JSON bodies that the tests send, and turns a refused operation into a value they can
 * compare.
 */
namespace Zorblers.Online.Tests;

/// <summary>Records as the game writes them.</summary>
internal static class Samples
{
    /// <summary>
    /// The name goes in unescaped, so a quote or backslash in it would break the JSON.
    /// </summary>
    public static string Record(int number, int count, string name = "Pim") =>
        $$"""{"icon":"moon","count":{{count}},"name":"{{name}}","hash_munber":{{number}}}""";

    public static string Code(int activations, int gems = 5) =>
        $$"""{"key":"GIFT","gems":{{gems}},"coins":0,"credits":0,"hromacredits":0,"stars":0,"activation_count":{{activations}}}""";

    /// <summary>Why the operation failed, or null if it succeeded.</summary>
    public static async Task<DatabaseFailure?> FailureOf(Task operation)
    {
        try
        {
            await operation;
            return null;
        }
        catch (DatabaseException error)
        {
            return error.Failure;
        }
    }
}
