namespace Zorblers.Testing;

/// <summary>Chance that gives the whole numbers it is told to, and seeded ones after those.</summary>
public sealed class LoadedRandom(params IEnumerable<int> draws) : Random(1)
{
    private readonly Queue<int> left = new(draws);

    /// <inheritdoc/>
    public override int Next(int maxValue) => Next(0, maxValue);

    /// <inheritdoc/>
    /// <exception cref="InvalidOperationException">The next given draw is not one that chance could have made.</exception>
    public override int Next(int minValue, int maxValue)
    {
        if (!left.TryDequeue(out var draw))
        {
            return base.Next(minValue, maxValue);
        }

        return draw >= minValue && draw < maxValue ? draw : throw new InvalidOperationException($"{draw} cannot be drawn from {minValue} up to {maxValue}.");
    }
}
