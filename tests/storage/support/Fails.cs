/*
 * Asserts that a call throws exactly the given exception type with exactly the given message; the
 * second overload takes calls that return a value.
 */
namespace Zorblers.Storage.Tests;

internal static class Fails
{
    public static void With<TException>(string message, Action action)
        where TException : Exception => Assert.Equal(message, Assert.Throws<TException>(action).Message);

    public static void With<TException>(string message, Func<object?> action)
        where TException : Exception => Assert.Equal(message, Assert.Throws<TException>(action).Message);
}
