using Zorblers.Testing;

namespace Zorblers.Game.Tests.Soak;

public sealed class MonkeyTests
{
    // One seed for each kind of starting state. The long run is "monkey" in the benchmarks.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayBreaksNothing(int seed)
    {
        using var monkey = new Monkey(seed, new());
        monkey.Run(actions: 1000);
    }
}
