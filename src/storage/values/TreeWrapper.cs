namespace Zorblers.Storage;

/// <summary>A tree that gives another one a different kind of value or key, and leaves the rest to it.</summary>
/// <typeparam name="TTree">The wrapped tree, which the wrapper owns.</typeparam>
public abstract class TreeWrapper<TTree>(TTree tree) : ITreeIndex
    where TTree : ITreeIndex
{
    protected TTree tree { get; } = tree;

    public abstract object? Get(string key, object? defaultValue);

    public abstract void Set(string key, object? map);

    public virtual bool ContainsKey(string key) => tree.ContainsKey(key);

    public virtual void RemoveKey(string key) => tree.RemoveKey(key);

    public virtual string? FirstKey() => tree.FirstKey();

    public virtual string? NextKey(string AfterThisKey) => tree.NextKey(AfterThisKey);

    public int Compare(string left, string right) => tree.Compare(left, right);

    public void Commit() => tree.Commit();

    public void Abort() => tree.Abort();

    public void Recover(bool CorrectErrors) => tree.Recover(CorrectErrors);

    public void SetFootPrintLimit(int limit) => tree.SetFootPrintLimit(limit);

    public void Shutdown() => tree.Shutdown();
}
