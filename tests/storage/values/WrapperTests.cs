/*
 * Checks the two trees that wrap a BplusTreeBytes: BplusTree, which stores strings, and
 * SerializedTree, which stores objects of the types it is given. Both work on the same inner tree
 * in memory, so a test can write through one layer and look at the bytes, or read them back,
 * through another.
 */
using System.Runtime.Serialization;

namespace Zorblers.Storage.Tests;

public sealed class WrapperTests
{
    private readonly BplusTreeBytes inner = BplusTreeBytes.Initialize(new MemoryStream(), new MemoryStream(), 8);

    [Fact]
    public void The_string_tree_keeps_utf8()
    {
        var tree = new BplusTree(inner) { ["k"] = "é" };

        Assert.Equal([0xC3, 0xA9], inner["k"]);
        Assert.Equal(("é", ""), (tree["k"], tree.Get("x", "")));
        Assert.Equal(inner.toHtml(), tree.toHtml());
        Fails.With<BplusTreeKeyMissing>("key not found x", () => tree["x"]);
        Fails.With<BplusTreeException>("BplusTree only stores strings as values", () => tree.Set("k", new byte[1]));
        Fails.With<BplusTreeException>(
            "Bplustree (superclass) can only wrap BplusTreeBytes, not other ITreeIndex implementations",
            () => new BplusTree(new xBplusTreeBytes(inner, 3)));
    }

    [Fact]
    public void The_object_tree_returns_equal_objects()
    {
        var tree = new SerializedTree(inner, typeof(Creature));

        // The default is "missing", so getting null back shows that a stored null differs from an
        // absent key.
        foreach (var value in new object?[] { null, 7, 7L, "текст \0\r\n<", new byte[] { 1 }, new Creature { key = "pip", lvl = 2 } })
        {
            tree["k"] = value;
            Assert.Equal(value, tree.Get("k", "missing"));
        }

        Assert.Equal("missing", tree.Get("x", "missing"));
    }

    [Fact]
    public void The_object_tree_builds_only_the_types_it_was_told_of()
    {
        new SerializedTree(inner, typeof(Creature))["k"] = new Creature();
        inner["noise"] = [1, 2, 3];
        var wary = new SerializedTree(inner);

        Assert.Throws<SerializationException>(() => wary["k"]);
        Assert.Throws<SerializationException>(() => wary["noise"]);
        // The type is refused on writing too, and before the inner tree is touched, so no key x
        // may remain.
        Assert.Throws<SerializationException>(() => wary["x"] = new Creature());
        Assert.False(wary.ContainsKey("x"));
    }
}
