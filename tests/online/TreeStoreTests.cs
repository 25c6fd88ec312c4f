/*
 * Drives TreeStore directly, with no server between, and runs each test on SQLite and on
 * PostgreSQL. A test calls Open first, then writes JSON at a path and compares the JSON text read
 * back, where "null" means that nothing is there. A second Open in the same test reaches the same
 * data, which the tests of default sizes and of racing writers depend on.
 */
using System.Text.Json.Nodes;
using static Zorblers.Online.Tests.Samples;

namespace Zorblers.Online.Tests;

public sealed class TreeStoreTests : StoreTestBase
{
    [SkippableTheory, EachEngine]
    public async Task Only_a_new_database_gets_the_default_board_sizes(Engine engine)
    {
        await Open(engine);
        Assert.Equal(("100", "100"), (await Read("Options/MaxCount"), await Read("Options/LockalMaxCount")));
        Assert.Equal("null", await Read("Leaders"));

        // Replaces the whole folder, so LockalMaxCount goes; it would be back if reopening filled
        // in defaults again.
        await Write(Operator, "Options", """{"MaxCount":7}""");
        await Open(engine);
        Assert.Equal("""{"MaxCount":7}""", await Read("Options"));
    }

    [SkippableTheory, EachEngine]
    public async Task Nodes_are_replaced_whole_at_any_depth_and_empty_maps_vanish(Engine engine)
    {
        await Open(engine);
        (string Path, string Json, string Folder)[] steps =
        [
            ("a/b/c/d", "1", """{"b":{"c":{"d":1}}}"""),
            ("a/b/c/e", "2.5", """{"b":{"c":{"d":1,"e":2.5}}}"""),
            ("a/b/c/d/nothing", "null", """{"b":{"c":{"d":1,"e":2.5}}}"""),
            ("a/b", """{"x":true,"gone":null,"empty":{}}""", """{"b":{"x":true}}"""),
            ("a/b/x/y", "\"text\"", """{"b":{"x":{"y":"text"}}}"""),
            ("a/b/x/y", "null", "null"),
        ];
        // Each step works on the tree the last one left, so their order matters. Writing null
        // below the number 1 leaves it alone, while writing text below true turns that value into
        // a map; removing the only leaf at the end takes its parents with it.
        foreach (var (path, json, folder) in steps)
        {
            await Write(Operator, path, json);
            Assert.Equal(folder, await Read("a"));
        }
    }

    [SkippableTheory, EachEngine]
    public async Task Keys_are_taken_literally(Engine engine)
    {
        await Open(engine);
        string[] keys = ["gift", "GIFT", "gift ", "g_ft", "x'); DROP TABLE entries; --", "\"quoted\"", "подарунок🎁"];
        foreach (var (index, key) in keys.Index())
        {
            // Each key stores its own index, so a clash shows: if GIFT were folded into gift,
            // reading gift would give 1, not 0.
            await Write(Operator, $"AuthorCodes/{key}", $"{index}");
        }

        var folder = JsonNode.Parse(await Read("AuthorCodes"))!;
        foreach (var (index, key) in keys.Index())
        {
            Assert.Equal(($"{index}", index), (await Read($"AuthorCodes/{key}"), (int)folder[key]!));
        }
    }

    [SkippableTheory, EachEngine]
    public async Task A_write_that_fails_half_way_stores_nothing(Engine engine)
    {
        await Open(engine);
        await AssertRefused(DatabaseFailure.TooLarge, Operator, ("Options", $$"""{"small":1,"huge":"{{new string('x', 600_000)}}"}"""));
    }

    [SkippableTheory, EachEngine]
    public async Task Of_racing_writers_on_two_servers_exactly_one_wins(Engine engine)
    {
        TreeStore[] stores = [await Open(engine), await Open(engine)];
        await Write(Operator, "AuthorCodes/GIFT", Code(3));

        foreach (var (path, json) in new[] { ("Leaders/1", Record(1, 5)), ("AuthorCodes/GIFT", Code(2)), ("Wheel/26-1-5/Scrolled", "1") })
        {
            // Sixteen different players, eight to each store. One shared player would not do, as
            // an owner may overwrite its own record and several writes could succeed.
            var failures = await Task.WhenAll(Enumerable.Range(0, 16).Select(racer =>
                Task.Run(() => FailureOf(stores[racer % 2].Write(Caller.Player(Caller.NewToken())!, At(path), json)))));

            Assert.Single(failures, failure => failure is null);
            Assert.Equal(json, await Read(path));
        }
    }
}
