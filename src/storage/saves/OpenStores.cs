namespace Zorblers.Storage;

/// <summary>
/// The stores that are open in the process, one for each tree file, however its folder was written and through
/// whichever <see cref="SaveFolder"/> it was opened. A store closes when the last object attached to it detaches.
/// </summary>
/// <remarks>Games that run side by side in one process, each on a thread of its own, share the table.</remarks>
internal static class OpenStores
{
    // Windows finds two spellings that differ in case the same file; elsewhere they may be two.
    private static readonly Dictionary<string, SaveStore> stores =
        new(OperatingSystem.IsWindows() ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal);

    private static readonly Lock gate = new();

    /// <summary>Attaches one more object to the store of a pair, opening it for the first.</summary>
    public static SaveStore Attach(SavePair pair, Func<SavePair, SaveStore> open)
    {
        var path = Path.GetFullPath(pair.Tree);
        lock (gate)
        {
            if (!stores.TryGetValue(path, out var store))
            {
                Salvage.FinishReplacement(pair);
                store = open(pair);
                store.TablePath = path;
                stores.Add(path, store);
            }

            store.Attached++;
            return store;
        }
    }

    /// <summary>Detaches objects from a store, and closes it when none is left.</summary>
    public static void Detach(SaveStore store, long count)
    {
        lock (gate)
        {
            store.Attached -= count;
            if (store.Attached == 0)
            {
                stores.Remove(store.TablePath);
                store.Dispose();
            }
        }
    }
}
