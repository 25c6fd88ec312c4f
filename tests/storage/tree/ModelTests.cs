namespace Zorblers.Storage.Tests;

/// <summary>Random changes, commits, aborts and reopenings, compared with a sorted dictionary after every step.</summary>
public sealed class ModelTests
{
    [Theory]
    [InlineData(2, 60)]
    [InlineData(3, 80)]
    [InlineData(4, 120)]
    [InlineData(5, 120)]
    [InlineData(32, 1500)]
    public void The_tree_behaves_like_a_sorted_dictionary(int nodeSize, int keyCount)
    {
        const int Steps = 8000;
        var random = new Random(nodeSize);
        var (treefile, blockfile) = (new MemoryStream(), new MemoryStream());
        var tree = BplusTreeBytes.Initialize(treefile, blockfile, KeyLength: 12, nodesize: nodeSize, buffersize: 20);
        tree.SetFootPrintLimit(5);
        var committed = new SortedDictionary<string, byte[]>(StringComparer.InvariantCulture);
        var model = new SortedDictionary<string, byte[]>(committed, committed.Comparer);

        for (var step = 0; step < Steps; step++)
        {
            var number = random.Next(keyCount);
            var key = number == 0 ? "" : $"{"aBcÉя"[number % 5]}{number}";

            // The tree fills up and drains in turns, so that it gains and loses levels.
            var draining = step / (Steps / 4) % 2 == 1;
            switch (random.Next(100))
            {
                case < 8:
                    tree.Commit();
                    committed = new(model, model.Comparer);
                    break;
                case 8:
                    tree.Abort();
                    model = new(committed, model.Comparer);
                    break;
                case 9:
                    tree = BplusTreeBytes.ReOpen(treefile, blockfile);
                    tree.RestoreFreeLists();
                    tree.SetFootPrintLimit(5);
                    model = new(committed, model.Comparer);
                    break;
                case var roll when roll < (draining ? 92 : 20):
                    key = draining && model.Count > 0 ? model.Keys.ElementAt(random.Next(model.Count)) : key;
                    Assert.Equal(model.Remove(key) ? null : typeof(BplusTreeKeyMissing), Record.Exception(() => tree.RemoveKey(key))?.GetType());
                    break;
                default:
                    tree[key] = model[key] = random.GetItems<byte>([0, 1, 2, 255], random.Next(60));
                    break;
            }

            Assert.Equal(model.GetValueOrDefault(key), tree.Get(key, null));
            Assert.Equal(model.Keys.FirstOrDefault(held => model.Comparer.Compare(held, key) > 0), tree.NextKey(key));

            // The checks load every node, so running them at every step would keep the cache from being tested.
            if (random.Next(keyCount / 8) == 0)
            {
                tree.tree.SanityCheck(strong: true);
                tree.Recover(CorrectErrors: false);
                Assert.Equal(model.Keys, tree.Keys());
                Assert.All(model, entry => Assert.Equal(entry.Value, tree[entry.Key]));
            }
        }
    }
}
