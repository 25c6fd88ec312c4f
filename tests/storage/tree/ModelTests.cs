using CsCheck;

namespace Zorblers.Storage.Tests;

/// <summary>Random changes, commits, aborts and reopenings at small node sizes, compared with a sorted dictionary.</summary>
public sealed class ModelTests
{
    /// <summary>The small sizes make deep trees of few keys; the size of the save files takes more keys to split.</summary>
    [Theory]
    [InlineData(2, 60)]
    [InlineData(3, 60)]
    [InlineData(4, 60)]
    [InlineData(5, 60)]
    [InlineData(32, 400)]
    public void The_tree_behaves_like_a_sorted_dictionary(int nodeSize, int keys) => ModelRuns.Check(
        Gen.Select(Gen.Int[20, 40], ModelRuns.Steps(keys)),
        run => Run(nodeSize, run.Item1, run.Item2),
        samples: 3);

    /// <summary>The empty key, and keys in both cases and in scripts of two bytes a letter.</summary>
    private static string Key(int number) => number == 0 ? "" : $"{"aBcÉя"[number % 5]}{number}";

    private static void Run(int nodeSize, int blockSize, Step[] steps)
    {
        var (treefile, blockfile) = (new MemoryStream(), new MemoryStream());
        var tree = BplusTreeBytes.Initialize(treefile, blockfile, KeyLength: 12, nodesize: nodeSize, buffersize: blockSize);
        tree.SetFootPrintLimit(5);
        var model = new Model(StringComparer.InvariantCulture);

        foreach (var step in steps)
        {
            var key = Key(step.Key);
            switch (step.Change)
            {
                case Change.Set:
                    tree[key] = model.Current[key] = step.Value();
                    break;
                case Change.Remove:
                    Assert.Equal(model.Current.Remove(key) ? null : typeof(BplusTreeKeyMissing), Record.Exception(() => tree.RemoveKey(key))?.GetType());
                    break;
                case Change.Commit:
                    tree.Commit();
                    break;
                case Change.Abort:
                    tree.Abort();
                    break;
                case Change.Reopen:
                    // The tree that is dropped leaves its transaction in the files, as a killed game would.
                    tree = BplusTreeBytes.ReOpen(treefile, blockfile);
                    tree.RestoreFreeLists();
                    tree.SetFootPrintLimit(5);
                    break;
            }

            model.Apply(step.Change);
            Assert.Equal(model.Current.GetValueOrDefault(key), tree.Get(key, null));
            Assert.Equal(model.Following(key), tree.NextKey(key));

            // The checks load every node, so running them after every change would keep the cache from being tested.
            if (step.Change is not (Change.Set or Change.Remove))
            {
                CheckWhole(tree, model);
            }
        }

        CheckWhole(tree, model);
    }

    private static void CheckWhole(BplusTreeBytes tree, Model model)
    {
        tree.tree.SanityCheck(strong: true);
        tree.Recover(CorrectErrors: false);
        Assert.Equal(model.Current.Keys, tree.Keys());
        Assert.All(model.Current, entry => Assert.Equal(entry.Value, tree[entry.Key]));
    }
}
