using CsCheck;

namespace Zorblers.Storage.Tests;

/// <summary>
/// Random changes, commits, aborts and reopenings of both prefix-bucket trees over small nodes, compared with a
/// dictionary. Keys share prefixes, outgrow the inner tree's keys and have letters that a prefix cuts in two.
/// </summary>
public sealed class BucketModelTests
{
    private const int Keys = 60;
    private const int PrefixLength = 3;

    private static readonly string[] Stems = ["", "a", "ab", "abc", "aé", "я", "🎈"];

    // Digests spread keys so thinly over the prefixes that each would have a bucket of its own: the hashed tree gets
    // ten sets of four keys whose prefixes agree, found by trying keys in turn, and others alone in their buckets.
    private static readonly string[] HashedKeys = KeysSharingBuckets(sets: 10, size: 4);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_bucket_tree_behaves_like_a_dictionary(bool hashed) => ModelRuns.Check(
        Gen.Select(Gen.Int[2, 5], Gen.Int[20, 40], ModelRuns.Steps(Keys)),
        run => Run(hashed, run.Item1, run.Item2, run.Item3),
        samples: 6);

    private static string Key(int number) => number == 0
        ? ""
        : $"{Stems[number % Stems.Length]}{number / Stems.Length}{(number % 5 == 0 ? new string('~', 300) : "")}";

    private static string[] KeysSharingBuckets(int sets, int size)
    {
        var tree = new hBplusTreeBytes(BplusTreeBytes.Initialize(new MemoryStream(), new MemoryStream(), PrefixLength), PrefixLength);
        var buckets = new Dictionary<string, List<string>>();
        for (var (number, full) = (0, 0); full < sets; number++)
        {
            var key = Key(number);
            var prefix = Prefix(tree, key);
            var keys = buckets.TryGetValue(prefix, out var held) ? held : buckets[prefix] = [];
            keys.Add(key);
            full += keys.Count == size ? 1 : 0;
        }

        var shared = buckets.Values.Where(keys => keys.Count >= size).SelectMany(keys => keys.Take(size));
        var alone = buckets.Values.Where(keys => keys.Count == 1).Select(keys => keys[0]);
        return [.. shared.Concat(alone.Take(Keys - (sets * size)))];
    }

    private static void Run(bool hashed, int nodeSize, int blockSize, Step[] steps)
    {
        var (treefile, blockfile) = (new MemoryStream(), new MemoryStream());
        var inner = BplusTreeBytes.Initialize(treefile, blockfile, PrefixLength, nodesize: nodeSize, buffersize: blockSize);
        var tree = Wrap(inner);
        var model = new Model(StringComparer.Ordinal);

        foreach (var step in steps)
        {
            var key = hashed ? HashedKeys[step.Key] : Key(step.Key);
            switch (step.Change)
            {
                case Change.Set:
                    tree[key] = model.Current[key] = step.Value();
                    break;
                case Change.Remove:
                    // A key whose bucket is there is missing from it; otherwise the bucket is missing.
                    var bucket = model.Current.Keys.Any(held => Prefix(tree, held) == Prefix(tree, key));
                    var expected = model.Current.Remove(key) ? null : bucket ? typeof(BplusTreeBadKeyValue) : typeof(BplusTreeKeyMissing);
                    Assert.Equal(expected, Record.Exception(() => tree.RemoveKey(key))?.GetType());
                    break;
                case Change.Commit:
                    tree.Commit();
                    break;
                case Change.Abort:
                    tree.Abort();
                    break;
                case Change.Reopen:
                    // The hashed tree orders its prefixes by code unit, which the check of the reopened tree must know.
                    inner = BplusTreeBytes.ReOpen(treefile, blockfile);
                    tree = Wrap(inner);
                    inner.RestoreFreeLists();
                    break;
            }

            model.Apply(step.Change);
            Assert.Equal(model.Current.GetValueOrDefault(key), tree.Get(key, null));
            Assert.Equal(model.Current.ContainsKey(key), tree.ContainsKey(key));
            if (step.Change is not (Change.Set or Change.Remove))
            {
                CheckWhole(inner, tree, model);
            }
        }

        CheckWhole(inner, tree, model);

        xBplusTreeBytes Wrap(BplusTreeBytes opened) => hashed ? new hBplusTreeBytes(opened, PrefixLength) : new xBplusTreeBytes(opened, PrefixLength);
    }

    private static string Prefix(xBplusTreeBytes tree, string key) => tree.PrefixForByteCount(key, PrefixLength);

    /// <summary>The walk visits every key once, bucket by bucket in the order of the prefixes, and in key order inside a bucket.</summary>
    private static void CheckWhole(BplusTreeBytes inner, xBplusTreeBytes tree, Model model)
    {
        inner.tree.SanityCheck(strong: true);
        inner.Recover(CorrectErrors: false);
        var order = Comparer<string>.Create(tree.Compare);
        var prefixOrder = Comparer<string>.Create((left, right) => tree.Compare(TreeKeys.AsStored(left), TreeKeys.AsStored(right)));
        Assert.Equal(model.Current.Keys.OrderBy(key => Prefix(tree, key), prefixOrder).ThenBy(key => key, order), tree.Keys());
        Assert.All(model.Current, entry => Assert.Equal(entry.Value, tree[entry.Key]));
    }
}
