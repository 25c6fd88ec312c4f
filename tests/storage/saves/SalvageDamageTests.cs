namespace Zorblers.Storage.Tests;

/// <summary>
/// Damages one field of one record at a time, for every record it applies to, and salvages the pair: every record
/// whose bytes are still whole must come back under the key that the game reads, as it was written.
/// </summary>
public sealed class SalvageDamageTests
{
    private const int BlockHeader = 28;
    private const int BufferBytes = 1033;
    private const int TreeHeader = 44;
    private const int NodeBytes = 8553;
    private const int KeyLength = SaveStore.MaxKeyLength + 2;

    private static readonly Lazy<Fixture> Written = new(Fixture.Write);

    private static Fixture Pair => Written.Value;

    [Theory]
    [InlineData("last link", "itself")]
    [InlineData("last link", "-7")]
    [InlineData("last link", "just past the end")]
    [InlineData("last link", "far past the end")]
    [InlineData("last link", "another record's head")]
    [InlineData("last link", "another record's body")]
    [InlineData("last link", "the free list")]
    [InlineData("inner link", "itself")]
    [InlineData("inner link", "-7")]
    [InlineData("inner link", "just past the end")]
    [InlineData("inner link", "another record's head")]
    [InlineData("inner link", "another record's body")]
    [InlineData("inner link", "the free list")]
    [InlineData("inner link", "its outdated body")]
    [InlineData("length", "one more")]
    [InlineData("length", "one less")]
    [InlineData("length", "a buffer more")]
    [InlineData("length", "a buffer less")]
    [InlineData("length", "negative")]
    [InlineData("length", "zero")]
    [InlineData("kind", "free")]
    [InlineData("kind", "body")]
    [InlineData("kind", "unknown")]
    [InlineData("record's key", "another letter")]
    [InlineData("record's key", "another case")]
    [InlineData("record's key", "not ASCII")]
    [InlineData("record's key", "its name")]
    [InlineData("leaf's link", "its outdated head")]
    [InlineData("leaf's link", "another record's head")]
    [InlineData("leaf's link", "just past the end")]
    [InlineData("leaf's key", "another letter")]
    [InlineData("leaf's key", "another case")]
    [InlineData("leaf's key", "not ASCII")]
    public void A_record_whose_bytes_are_whole_comes_back_under_its_key(string field, string damage)
    {
        var variants = Pair.Records.Select(record => Damaged(record, field, damage)).OfType<(byte[] Tree, byte[] Block)>().ToList();

        var kept = variants.Count(variant => Pair.Catalogue.SequenceEqual(Salvaged(variant.Tree, variant.Block)));

        Assert.NotEmpty(variants);
        Assert.Equal($"{variants.Count} of {variants.Count}", $"{kept} of {variants.Count}");
    }

    /// <summary>The pair with one field of one record damaged; null where the damage does not apply to the record.</summary>
    private static (byte[] Tree, byte[] Block)? Damaged(Chunk record, string field, string damage)
    {
        var (tree, block) = (Pair.Tree, Pair.Block);
        var other = Pair.Records[(Pair.Records.IndexOf(record) + 1) % Pair.Records.Count];
        var otherBody = Pair.Records.First(chunk => chunk.Buffers.Count > 1 && chunk != record).Buffers[1];
        long Target(long itself) => damage switch
        {
            "itself" => itself,
            "-7" => -7,
            "just past the end" => Pair.BufferCount,
            "far past the end" => long.MaxValue,
            "another record's head" => other.Buffers[0],
            "another record's body" => otherBody,
            "its outdated body" => record.Outdated[^1],
            "its outdated head" => record.Outdated[0],
            _ => Pair.FreeListHead,
        };

        var head = BlockHeader + (record.Buffers[0] * BufferBytes);
        var length = BufferFile.Retrieve(block, head + 9);
        return field switch
        {
            "last link" => (tree, block.Patched(BlockHeader + (record.Buffers[^1] * BufferBytes) + 1, Bytes.Int64(Target(record.Buffers[^1])))),
            "inner link" when record.Buffers.Count > 1 => (tree, block.Patched(head + 1, Bytes.Int64(Target(record.Buffers[0])))),
            "inner link" => null,
            "length" => (tree, block.Patched(head + 9, Bytes.Int32(damage switch
            {
                "one more" => length + 1,
                "one less" => length - 1,
                "a buffer more" => length + 1024,
                "a buffer less" when length > 1024 => length - 1024,
                "a buffer less" => length / 2,
                "negative" => -length,
                _ => 0,
            }))),
            "kind" => (tree, block.Patched(head, damage switch { "free" => 0, "body" => 2, _ => 0x81 })),
            "record's key" => (tree, Flipped(block, record.KeyInBlock, record)),
            "leaf's link" => (tree.Patched(record.KeyInLeaf - 10, Bytes.Int64(Target(record.Buffers[0]))), block),
            _ => (Flipped(tree, record.KeyInLeaf, record), block),
        };

        // A different character of the key for each record, so that together they change every one. The case is
        // changed only where there is one: elsewhere that makes a control character, and the record no JSON.
        byte[] Flipped(byte[] bytes, int keyAt, Chunk chunk)
        {
            var (flip, characters, from) = damage switch
            {
                "another letter" => (0x01, 10, 0),
                "another case" => (0x20, 8, 0),
                "its name" => (0x01, 3, -6),
                _ => (0x80, 10, 0),
            };
            var at = keyAt + from + (Pair.Records.IndexOf(chunk) % characters);
            return bytes.Patched(at, (byte)(bytes[at] ^ flip));
        }
    }

    private static SortedDictionary<string, Creature> Salvaged(byte[] tree, byte[] block)
    {
        var json = new SaveJson();
        var values = new SalvageReader(tree.AsStream(), block.AsStream(), "key", Pair.Catalogue.Keys.ToHashSet()).ReadValues();
        return new(values.ToDictionary(entry => entry.Key, entry => json.Read<Creature>(entry.Value)!), StringComparer.Ordinal);
    }

    /// <summary>A record as the sound pair holds it: its buffers in chain order, and where its key stands in each file.</summary>
    private sealed record Chunk(string Key, List<int> Buffers, int KeyInBlock)
    {
        public int KeyInLeaf { get; init; }

        /// <summary>The buffers that the record's previous value took, free now.</summary>
        public List<int> Outdated { get; init; } = [];
    }

    /// <summary>A catalogue written twice, so that outdated records lie about in free buffers.</summary>
    private sealed record Fixture(byte[] Tree, byte[] Block, SortedDictionary<string, Creature> Catalogue, List<Chunk> Records)
    {
        public int BufferCount => (Block.Length - BlockHeader) / BufferBytes;

        public long FreeListHead => BufferFile.RetrieveLong(Block, 10);

        public static Fixture Write()
        {
            using var folder = new TempFolder();
            // Each record's text of its own, and of a length of its own, as the game's are: a body taken from
            // another record does not fit. An outdated record differs from the current one in its body too.
            static Dictionary<string, Creature> Catalogue(int level) => Creature.Catalogue(76, level).Values.Index().ToDictionary(
                entry => entry.Item.key,
                entry => entry.Item with
                {
                    description = new string((char)('a' + ((entry.Index + level) % 26)), entry.Item.description.Length + entry.Index),
                });
            var catalogue = Catalogue(level: 2);
            var file = folder.Open();
            file.SetMany(Catalogue(level: 1));
            folder.Restart();
            var outdated = Chains(folder.ReadPair().Block);
            folder.Open().SetMany(catalogue);
            folder.Restart();
            var (tree, block) = folder.ReadPair();

            var records = Chains(block).Values.Select(chain => chain with { Outdated = outdated[chain.Key].Buffers, KeyInLeaf = KeyInLeaf(tree, chain.Key) });
            return new Fixture(tree, block, new(catalogue, StringComparer.Ordinal), [.. records]);
        }

        /// <summary>The chains from every buffer marked as a head.</summary>
        private static Dictionary<string, Chunk> Chains(byte[] block)
        {
            var chains = new Dictionary<string, Chunk>();
            for (var head = 0; BlockHeader + (head * BufferBytes) < block.Length; head++)
            {
                if (block[BlockHeader + (head * BufferBytes)] == LinkedFile.HEAD)
                {
                    var buffers = new List<int> { head };
                    while (BufferFile.RetrieveLong(block, BlockHeader + (buffers[^1] * BufferBytes) + 1) is >= 0 and var next)
                    {
                        buffers.Add((int)next);
                    }

                    var headAt = BlockHeader + (head * BufferBytes) + 13;
                    var keyInBlock = block.AsSpan(headAt).IndexOf("\"key\":\""u8) + headAt + 7;
                    var key = System.Text.Encoding.ASCII.GetString(block, keyInBlock, block.AsSpan(keyInBlock).IndexOf((byte)'"'));
                    chains.Add(key, new Chunk(key, buffers, keyInBlock));
                }
            }

            Assert.Equal(76, chains.Count);
            return chains;
        }

        private static int KeyInLeaf(byte[] tree, string key)
        {
            for (var node = TreeHeader; node < tree.Length; node += NodeBytes)
            {
                var buffer = tree[node..Math.Min(node + NodeBytes, tree.Length)];
                for (var i = 0; buffer[0] == BplusTreeLong.LEAF && i < BplusTreeBytes.DEFAULTNODESIZE; i++)
                {
                    if (BplusNode.TryReadKey(buffer, i, KeyLength, out var held) && held == key)
                    {
                        return node + BplusNode.SlotOffset(i, KeyLength) + 8 + 2;
                    }
                }
            }

            throw new InvalidOperationException($"no leaf holds {key}");
        }
    }
}
