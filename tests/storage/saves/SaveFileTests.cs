/*
 * Tests what a single save file does with values and keys, both through SaveFile and in the bytes
 * it leaves on disk. Tests write through folder.Open, then read back through the same object,
 * after a Restart, or past SaveFile with BplusTreeBytes, as Stored does. Messages about misuse
 * collect in folder.Errors, so an empty list there is part of what several tests demand. A new
 * TempFolder for each test keeps their files apart.
 */
using System.Text;
using System.Text.Json;

namespace Zorblers.Storage.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_keys_come_in_linguistic_order()
    {
        var file = folder.Open();
        Assert.Empty(file.GetKeys()!);
        Assert.Equal("none", file.Get("b", "none"));

        file.Set("b", "first");
        file.Set("b", "second");
        file.Set("B", 2.5);
        file.Set("a", true);
        file.Set("", 7);
        file.Set("gone", 1);
        file.Delete("gone");
        file.Delete("never there");
        folder.Restart();

        file = folder.Open();
        // Character codes would put B (66) before a (97); linguistic order puts it after b. The
        // empty string is a key like the others and comes first.
        Assert.Equal(["", "a", "b", "B"], file.GetKeys());
        Assert.Equal((7, true, "second", 2.5), (file.Get<int>(""), file.Get<bool>("a"), file.Get<string>("b"), file.Get<double>("B")));
        Assert.False(file.HasKey("gone"));
        Assert.Empty(folder.Errors);
    }

    [Fact]
    public void Objects_are_stored_with_ids_and_with_public_fields_before_properties()
    {
        var shared = new Creature { key = "pip", lvl = 3 };
        Creature[] pair = [shared, shared];
        folder.Open().Set("k", new Nest { Name = "n", list = [shared], array = pair, again = pair });

        // Ids follow the order of writing: the nest is 1, its list 2, the creature 3 and the array
        // 4. A second meeting with an object writes only a $ref, which is why reading gives back
        // the same instance and not an equal one. The line breaks are only for the reader of the
        // test and are taken out before comparing.
        Assert.Equal(
            """
            {"$id":"1","list":{"$id":"2","$values":[{"$id":"3","key":"pip","lvl":3,"description":""}]},
            "array":{"$id":"4","$values":[{"$ref":"3"},{"$ref":"3"}]},"again":{"$ref":"4"},"Name":"n"}
            """.ReplaceLineEndings(""),
            Stored("k"));
        var read = folder.Open().Get<Nest>("k")!;
        Assert.Equal(shared, read.list[0]);
        Assert.Same(read.list[0], read.array[1]);
        Assert.Same(read.array, read.again);
    }

    [Fact]
    public void Texts_outside_ascii_are_stored_as_escapes_and_come_back_whole()
    {
        const string text = "Їжак żółć ğ \u2028 🎈 \"<a&b>\" \\ \n";
        var file = folder.Open();
        file.Set("long", text);
        file.Set("short", "é<");

        Assert.Equal(text, file.Get<string>("long"));
        Assert.True(Ascii.IsValid(Stored("long")));
        Assert.Equal("\"\\u00e9<\"", Stored("short"));
    }

    [Fact]
    public void A_stored_byte_outside_ascii_reads_as_a_question_mark()
    {
        var tree = BplusTreeBytes.Initialize(folder.Tree, folder.Block, 255);
        // In UTF-8 the é takes two bytes, and each reads as its own question mark, hence two of
        // them.
        tree["k"] = "\"aé\""u8.ToArray();
        tree.Commit();
        // Shut down before folder.Open, because a pair that is held open cannot be opened a second
        // time.
        tree.Shutdown();

        Assert.Equal("a??", folder.Open().Get<string>("k"));
    }

    [Fact]
    public void A_value_of_another_type_fails_Get_and_is_no_record_to_TryGet()
    {
        var file = folder.Open();
        file.Set("record", new Creature());
        file.Set("text", "hello");

        Assert.Throws<JsonException>(() => file.Get<string>("record"));
        Assert.False(file.TryGet<Creature>("text", out _));
        Assert.False(file.TryGet<Creature>("missing", out _));
        Assert.True(file.TryGet<Creature>("record", out _));
    }

    [Fact]
    public void A_refused_key_stores_nothing_of_its_batch()
    {
        var file = folder.Open();
        var longest = new string('k', 255);
        file.Set(longest, 1);

        Assert.Throws<BplusTreeBadKeyValue>(() => file.Set(null!, 1));
        // The limit is 255 characters, so the second key is one too long. The key "fine" would be
        // accepted alone, and its absence below shows that the batch is stored whole or not at
        // all.
        Assert.Throws<BplusTreeBadKeyValue>(() => file.SetMany(new Dictionary<string, int> { ["fine"] = 1, [longest + "k"] = 2 }));
        Assert.Equal([longest], file.GetKeys());
    }

    [Fact]
    public void Rewriting_a_key_alternates_between_two_buffers_in_each_file()
    {
        var file = folder.Open();
        for (var i = 0; i < 20; i++)
        {
            file.Set("k", i);
        }

        var (tree, block) = folder.ReadPair();
        // Twenty writes leave two nodes and two buffers, 17150 and 2094 bytes. Each write has to
        // reuse the buffer that the one before last used, or the files would grow with every Set.
        Assert.Equal((44 + (2 * 8553), 28 + (2 * 1033)), (tree.Length, block.Length));
    }

    [Fact]
    public void Objects_of_one_name_share_a_store_that_the_last_one_closes()
    {
        var (first, second) = (folder.Open(), folder.Open());
        first.Set("k", 1);
        first.Close();
        Assert.Equal(1, second.Get<int>("k"));
        // An opening from outside fails while the second object still holds the files, and
        // succeeds once that one is closed too.
        Assert.Throws<IOException>(() => BplusTreeBytes.ReOpen(folder.Tree, folder.Block));

        second.Close();
        BplusTreeBytes.ReOpen(folder.Tree, folder.Block).Shutdown();
        first.ReOpen();
        Assert.Equal(1, first.Get<int>("k"));
        Assert.Empty(folder.Errors);

        folder.Restart();
        Assert.False(first.IsOpen());
    }

    [Fact]
    public void Misuse_is_logged_and_gives_the_empty_value()
    {
        // Nine calls leave seven messages: the first Close is proper use, and Dispose on a closed
        // file is silent. Get returns null here and not the default it was given.
        var file = folder.Open();
        file.ReOpen();
        file.Close();

        file.Set("k", 1);
        Assert.Null(file.Get("k", "default"));
        file.Delete("k");
        Assert.False(file.HasKey("k"));
        Assert.Null(file.GetKeys());
        file.Close();
        file.Dispose();

        string[] operations = ["set", "get", "delete", "hasKey", "getKeys"];
        Assert.Equal(
            [
                "You are tring to open an already opened save file (\"zorblers\")",
                .. operations.Select(name => $"You are tring to use \"{name}\" on a save file that is not open. (\"zorblers\")"),
                "You are tring to close a save file that is not open. (\"zorblers\")",
            ],
            folder.Errors);
    }

    /// <summary>
    /// Reads the stored bytes past SaveFile's own decoding. Latin1 turns each byte into one
    /// character, so a byte above 127 would survive to fail the ASCII check.
    /// </summary>
    private string Stored(string key)
    {
        var reader = BplusTreeBytes.ReadOnly(folder.Tree, folder.Block);
        var text = Encoding.Latin1.GetString(reader[key]);
        reader.Shutdown();
        return text;
    }

    /// <summary>
    /// Name is declared before the fields, so finding it last in the JSON shows that the order is
    /// the serializer's. The private field must not appear there.
    /// </summary>
    public sealed class Nest
    {
        public string Name { get; set; } = "";

        public List<Creature> list = [];
        public Creature[] array = [];
        public Creature[] again = [];
        private readonly string secret = "private";

        public string Secret() => secret;
    }
}
