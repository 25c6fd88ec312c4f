using System.Globalization;
using CsCheck;

namespace Zorblers.Storage.Tests;

/// <summary>A change that a model test makes to a tree and to its model.</summary>
internal enum Change
{
    Set,
    Remove,
    Commit,
    Abort,
    Reopen,
}

/// <summary>One change; a value to set is <see cref="Length"/> bytes counting up from <see cref="Fill"/>.</summary>
internal readonly record struct Step(Change Change, int Key, int Length, byte Fill)
{
    public byte[] Value() => [.. Enumerable.Range(Fill, Length).Select(unit => (byte)unit)];
}

/// <summary>
/// Runs model tests: a few fixed samples each time the tests run, or as many random ones as the environment variable
/// <see cref="SamplesVariable"/> asks for. A failure names the seed that replays it.
/// </summary>
internal static class ModelRuns
{
    public const string SamplesVariable = "ZORBLERS_MODEL_SAMPLES";

    /// <summary>Changes that fill a tree, then changes that mostly drain it, so that it gains levels and loses them again.</summary>
    public static Gen<Step[]> Steps(int keys) =>
        Gen.Select(
            StepsWeighted(keys, set: 70, remove: 20).Array[keys, 5 * keys],
            StepsWeighted(keys, set: 15, remove: 75).Array[keys, 5 * keys],
            (fill, drain) => fill.Concat(drain).ToArray());

    /// <param name="samples">How many fixed samples to run; they are the same every time.</param>
    public static void Check<T>(Gen<T> gen, Action<T> assert, int samples)
    {
        if (Environment.GetEnvironmentVariable(SamplesVariable) is { Length: > 0 } asked)
        {
            gen.Sample(assert, iter: long.Parse(asked, CultureInfo.InvariantCulture));
            return;
        }

        for (var number = 1; number <= samples; number++)
        {
            gen.Sample(assert, seed: new PCG(stream: 1, seed: (ulong)number).ToString(), iter: 1, threads: 1);
        }
    }

    private static Gen<Step> StepsWeighted(int keys, int set, int remove) => Gen.Frequency(
        (set, Gen.Select(Gen.Int[0, keys - 1], Gen.Int[0, 60], Gen.Byte, (key, length, fill) => new Step(Change.Set, key, length, fill))),
        (remove, Gen.Int[0, keys - 1].Select(key => new Step(Change.Remove, key, 0, 0))),
        (8, Gen.Const(new Step(Change.Commit, 0, 0, 0))),
        (2, Gen.Const(new Step(Change.Abort, 0, 0, 0))),
        (2, Gen.Const(new Step(Change.Reopen, 0, 0, 0))));
}

/// <summary>What a tree should hold: the values of the current transaction, and those of the last commit.</summary>
internal sealed class Model(IComparer<string> order)
{
    public SortedDictionary<string, byte[]> Current { get; private set; } = new(order);

    private SortedDictionary<string, byte[]> Committed { get; set; } = new(order);

    /// <summary>The change's effect, except for setting and removing, which depend on the tree.</summary>
    public void Apply(Change change)
    {
        if (change == Change.Commit)
        {
            Committed = new(Current, order);
        }
        else if (change is Change.Abort or Change.Reopen)
        {
            Current = new(Committed, order);
        }
    }

    /// <summary>The least key greater than the given one, or null.</summary>
    public string? Following(string key) => Current.Keys.FirstOrDefault(held => order.Compare(held, key) > 0);
}
