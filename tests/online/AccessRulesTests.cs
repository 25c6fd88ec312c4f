/*
 * Checks what the store lets players and the operator read, write and remove, on each engine that
 * EachEngine supplies. A test first calls Open, then sets the scene with writes by the operator or
 * a player, and hands forbidden writes to AssertRefused with the kind of failure it expects. The
 * steps of a test build on what earlier ones stored, so their order matters. Where an allowed
 * write follows the refused ones, it shows that the rule turns away the wrong change and not every
 * change.
 */
using static Zorblers.Online.DatabaseFailure;
using static Zorblers.Online.Tests.Samples;

namespace Zorblers.Online.Tests;

public sealed class AccessRulesTests : StoreTestBase
{
    [SkippableTheory, EachEngine]
    public async Task Players_neither_write_the_operators_paths_nor_list_what_is_private(Engine engine)
    {
        await Open(engine);
        await Write(Operator, "Baned/7", "true");

        // The records are well formed, so those aimed at "My own Leaders", "mineLeaders" and
        // "turLeaders" can only be refused for their path. Baned/7 exists and Baned/8 does not,
        // which covers both lifting an entry and making one.
        await AssertRefused(
            Denied, Ann,
            ("Options/MaxCount", "101"), ("Options", "null"), ("Options/26-1-5/x", "1"), ("Clean/Cleandate", "\"01-01-2030 00:00\""),
            ("Bonuses/Bonus", "1"), ("Baned/7", "null"), ("Baned/8", "1"), ("Leaders", "null"), ("Leaders/26-1-5/x", "1"), ("Anything/else", "1"),
            ("BoardNumbers/1", "null"), ("My own Leaders/1", Record(1, 5)), ("mineLeaders/1", Record(1, 5)), ("turLeaders/1", Record(1, 5)));
        // The path stands on both sides of the comparison so that a failure shows which one was
        // readable.
        foreach (var path in new[] { "AuthorCodes", "Users", "Baned", "Wheel", "Wheel/26-1-5" })
        {
            Assert.Equal((path, Denied), (path, await FailureOf(Store.Read(Ann, At(path)))));
        }

        // Single nodes stay readable below folders that may not be listed: Baned/0, Users/no one
        // and AuthorCodes/x. A board such as uaLeaders can be read whole.
        foreach (var path in new[] { "Options/MaxCount", "Clean/Cleandate", "Bonuses/Bonus", "Baned/0", "Users/no one", "AuthorCodes/x", "uaLeaders" })
        {
            Assert.Equal(await Read(path), await Store.Read(Ann, At(path)));
        }
    }

    /// <summary>
    /// With two uses left, the one write allowed is the same code with a count of 1. Refused are a
    /// higher count (3), the same count (2), a skipped use (0), changed gems, a removal while a use
    /// is left, and a code that the operator never made.
    /// </summary>
    [SkippableTheory, EachEngine]
    public async Task A_code_is_only_counted_down_by_one_and_removed_on_its_last_use(Engine engine)
    {
        const string Gift = "AuthorCodes/GIFT";
        await Open(engine);
        await Write(Operator, Gift, Code(2));

        await AssertRefused(
            Denied, Ann,
            (Gift, Code(3)), (Gift, Code(2)), (Gift, Code(0)), (Gift, Code(1, gems: 900)), (Gift, "null"), ($"{Gift}/gems", "900"),
            ("AuthorCodes/MINE", Code(1)), ("AuthorCodes/MINE", "1"));
        await Write(Ann, Gift, Code(1));
        Assert.Equal(Code(1), await Read(Gift));
        // Bob takes the last use although Ann took the one before, so a code is not tied to a
        // player. At a count of 1 the removal is itself the use.
        await Store.Remove(Bob, At(Gift));
        Assert.Equal("null", await Read(Gift));
    }

    /// <summary>
    /// The player's write only has to agree in value: gems of 5 matches the operator's "05", and 1
    /// is one less than "2". Only activation_count is then replaced, so the note and the text form
    /// of gems stay and the player's key member is not stored.
    /// </summary>
    [SkippableTheory, EachEngine]
    public async Task Counting_down_keeps_a_hand_written_code_as_the_operator_wrote_it(Engine engine)
    {
        await Open(engine);
        await Write(Operator, "AuthorCodes/GIFT", """{"gems":"05","note":"fair","activation_count":"2"}""");

        await Write(Ann, "AuthorCodes/GIFT", """{"key":"GIFT","gems":5,"activation_count":1}""");

        Assert.Equal("""{"gems":"05","note":"fair","activation_count":1}""", await Read("AuthorCodes/GIFT"));
    }

    /// <summary>
    /// A missing counter starts at 1 and any player may raise it. After Ann's 1 and Bob's 2 only
    /// the number 3 would do, so 4, a repeated 2 and the text "3" are refused. PageOpened does not
    /// exist yet and so cannot begin at 2, and Scrolled holds text that a 1 cannot replace.
    /// </summary>
    [SkippableTheory, EachEngine]
    public async Task A_counter_is_only_raised_by_one(Engine engine)
    {
        const string Day = "Wheel/26-12-18";
        const string Coin = $"{Day}/Dropeditems/coin1";
        await Open(engine);
        await Write(Operator, $"{Day}/Scrolled", "\"many\"");
        await Write(Ann, Coin, "1");
        await Write(Bob, Coin, "2");

        await AssertRefused(
            Denied, Ann,
            (Coin, "1"), (Coin, "2"), (Coin, "4"), (Coin, "\"3\""), (Coin, "null"), ($"{Coin}/below", "1"), ($"{Day}/Dropeditems", "1"),
            ($"{Day}/Scrolled", "1"), ($"{Day}/PageOpened", "2"), (Day, "null"));
        Assert.Equal("2", await Store.Read(Ann, At(Coin)));
    }

    /// <summary>
    /// Each path is tried with 1, the value that a new counter starts with, so the refusal comes
    /// from the path. Among them are a node below a counter, the folder that holds counters, a date
    /// that is not in the calendar, and a month with a leading zero.
    /// </summary>
    [SkippableTheory, EachEngine]
    public async Task Nobody_makes_up_a_counter_or_takes_the_place_of_one(Engine engine)
    {
        await Open(engine);
        string[] paths =
        [
            "Wheel/26-1-5/PageOpened/below", "Wheel/26-1-5/Dropeditems", "Wheel/26-1-5/Filler", "Mine/26-1-5/Scrolled",
            "Wheel/99-99-99/Scrolled", "Wheel/26-01-5/Scrolled", "DailyQuarn/26-1-5/DailyQuarnTaken10000",
        ];

        await AssertRefused(Denied, Ann, [.. paths.Select(path => (path, "1"))]);
    }

    [SkippableTheory, EachEngine]
    public async Task A_board_number_stays_its_players_on_other_boards_and_after_a_reset(Engine engine)
    {
        await Open(engine);
        await Write(Ann, "Leaders/7", Record(7, 10));
        // Clearing the board takes away Ann's record but not her claim to 7, so Bob gets Taken
        // even on engLeaders, where nobody has written 7 yet.
        await Store.Remove(Operator, At("Leaders"));

        await AssertRefused(Taken, Bob, ("Leaders/7", Record(7, 99)), ("engLeaders/7", Record(7, 99)));
        await Write(Ann, "engLeaders/7", Record(7, 10));

        // Removing the entry under BoardNumbers is what frees the number. Bob then writes to
        // Leaders, because engLeaders/7 still holds Ann's record.
        await Store.Remove(Operator, At("BoardNumbers/7"));
        await Write(Bob, "Leaders/7", Record(7, 99));
    }

    [SkippableTheory, EachEngine]
    public async Task A_player_holds_one_board_number_on_every_board_and_one_friends_number(Engine engine)
    {
        await Open(engine);
        foreach (var prefix in new[] { "", "eng", "ua", "ru", "pl", "deu", "it", "sp" })
        {
            await Write(Ann, $"{prefix}Leaders/7", Record(7, 10));
            // Nobody holds 8, so the failure is Denied, for a second number, and not Taken.
            await AssertRefused(Denied, Ann, ($"{prefix}Leaders/8", Record(8, 10)));
        }

        // The friends number is counted apart from the board number, so Ann can hold 70 beside 7.
        await Write(Ann, "Users/70", Record(70, 10));
        await AssertRefused(Denied, Ann, ("Users/71", Record(71, 10)));

        // The refusal names the number that the player holds, so that a game that has lost it can take it back.
        foreach (var (path, held) in new[] { ("uaLeaders/8", 7), ("Users/71", 70) })
        {
            var refusal = await Assert.ThrowsAsync<DatabaseException>(() => Write(Ann, path, Record(int.Parse(path.Split('/')[1]), 10)));
            Assert.Equal(held, refusal.HeldNumber);
            Assert.EndsWith($"this player holds {held}.", refusal.Message);
        }

        // Removing her own record under Users gives the friends number back, and 71, refused
        // above, is now accepted.
        await Store.Remove(Ann, At("Users/70"));
        await Write(Ann, "Users/71", Record(71, 10));

        // The operator can free a number, and take its records off, for instance for a player who has lost their identity.
        await Store.Remove(Operator, At("BoardNumbers/7"));
        await Store.Remove(Operator, At("uaLeaders/7"));
        await Write(Ann, "Leaders/8", Record(8, 10));
        await Write(Bob, "uaLeaders/7", Record(7, 10));
    }

    [SkippableTheory, EachEngine]
    public async Task A_record_belongs_to_the_first_player_who_wrote_it(Engine engine)
    {
        await Open(engine);
        foreach (var path in new[] { "Leaders/1", "engLeaders/1", "Users/1" })
        {
            // A record written by the operator has no owner yet. Bob cannot remove it, but the
            // first player to write it, here Ann, gets it.
            await Write(Operator, path, Record(1, 5));
            await AssertRefused(Denied, Bob, (path, "null"));
            await Write(Ann, path, Record(1, 10));
            // An edit by the operator leaves the record with Ann: Bob is still refused below and
            // she can still overwrite it.
            await Write(Operator, $"{path}/name", "\"Renamed\"");

            // Writing a whole record over another player's gives Taken, while removing it or
            // changing one field gives Denied.
            await AssertRefused(Taken, Bob, (path, Record(1, 0)));
            await AssertRefused(Denied, Bob, (path, "null"), ($"{path}/count", "0"));
            await Write(Ann, path, Record(1, 20));
            Assert.Equal(Record(1, 20), await Read(path));
            await Store.Remove(Ann, At(path));
            Assert.Equal("null", await Read(path));
        }
    }

    [SkippableTheory, EachEngine]
    public async Task Others_remove_only_the_lowest_record_of_a_full_board(Engine engine)
    {
        await Open(engine);
        // A player holds one board number, so record 2 needs a third player beside Ann and Bob.
        var cy = Caller.Player(Caller.NewToken())!;
        foreach (var (board, size) in new[] { ("Leaders", "MaxCount"), ("uaLeaders", "LockalMaxCount") })
        {
            await Write(Ann, $"{board}/1", Record(1, 100));
            await Write(cy, $"{board}/2", Record(2, 9));
            // Records 2 and 3 tie at 9, and of equal counts the higher number ranks lower, so
            // record 3 is the one that may go.
            await Write(Operator, $"{board}/3", Record(3, 9));
            await AssertRefused(Denied, Bob, ($"{board}/3", "null"));

            // With three records a size of 3 makes the board full, and the removal of record 3
            // refused just above is now allowed. Once it is gone two records are left, the board
            // is no longer full, and record 2 is protected again.
            await Write(Operator, $"Options/{size}", "3");
            await AssertRefused(Denied, Bob, ($"{board}/1", "null"));
            await AssertRefused(Taken, Bob, ($"{board}/1", Record(1, 50)));
            await Store.Remove(Bob, At($"{board}/3"));
            await AssertRefused(Denied, Bob, ($"{board}/2", "null"));
            Assert.Equal("null", await Read($"{board}/3"));
        }
    }

    [SkippableTheory, EachEngine]
    public async Task A_flooded_board_takes_no_new_records(Engine engine)
    {
        await Open(engine);
        // The operator's 1099 records and Ann's make 1100. Bob's would be one more and is refused,
        // while Ann's second write replaces her own record and adds none.
        await Write(Operator, "Leaders", $"{{{string.Join(',', Enumerable.Range(1, 1099).Select(n => $"\"{n}\":{Record(n, n)}"))}}}");
        await Write(Ann, "Leaders/5000", Record(5000, 1));

        await AssertRefused(Denied, Bob, ("Leaders/5001", Record(5001, 1)));
        await Write(Ann, "Leaders/5000", Record(5000, 2));
    }

    [SkippableTheory, EachEngine]
    public async Task A_record_that_would_break_the_board_is_not_stored(Engine engine)
    {
        await Open(engine);
        var good = Record(1, 5);
        // Each entry breaks one rule: text that is no single JSON object, a number that differs
        // from the key in the path, a name of 65 characters, half a surrogate pair, or a count
        // that is text, a fraction, one above the largest int, missing or given twice. The last
        // name is made only of characters that show nothing.
        string[] bad =
        [
            "", "{", "5", "[]", good + good, Record(2, 5), Record(1, 5, new string('n', 65)), Record(1, 5, @"\ud800"),
            good.Replace("5", "\"5\""), good.Replace("5", "5.5"), good.Replace("5", "2147483648"), good.Replace("5", "1e999"),
            good.Replace("\"count\":5,", ""), good.Replace("5", "5,\"count\":6"), good.Replace("5", "5,\"extra\":6"),
            good.Replace("\"Pim\"", "{\"a\":1}"), good.Replace("icon", @"\ud800"),
            Record(1, 5, ""), Record(1, 5, @"\u2800\u3164 \u200B"),
        ];

        await AssertRefused(Malformed, Ann, [.. bad.Select(json => ("Leaders/1", json))]);
        // The key must be the number in its plain form, so a leading zero, a minus sign or a word
        // is refused.
        await AssertRefused(Malformed, Ann, ("Leaders/01", good), ("Leaders/-1", Record(-1, 5)), ("Users/one", good));
        await AssertRefused(TooLarge, Ann, ("Leaders/1", Record(1, 5, new string('n', 3000))));
        // Each emoji is a surrogate pair but counts as one character, so these 65 are one fault
        // with the 65 letters above. Escaped they take 780 characters, too few to be TooLarge.
        await AssertRefused(Malformed, Ann, ("Leaders/1", Record(1, 5, string.Concat(Enumerable.Repeat(@"\uD83D\uDE42", 65)))));
    }

    [SkippableTheory, EachEngine]
    public async Task A_nickname_is_measured_in_the_characters_that_a_player_sees(Engine engine)
    {
        await Open(engine);

        // Twenty families, each of four people joined into one emoji: 220 units, as a player may name themselves.
        var families = string.Concat(Enumerable.Repeat(@"\uD83D\uDC68\u200D\uD83D\uDC69\u200D\uD83D\uDC67\u200D\uD83D\uDC66", 20));
        // Each family is four surrogate pairs and three joiners, 11 units that count as one
        // character. Escaped, the twenty take 1320 characters, which still fits the size limit
        // that 3000 letters exceed.
        await Write(Ann, "Leaders/1", Record(1, 5, families));
        await Write(Ann, "Users/1", Record(1, 5, families));

        Assert.Equal(Record(1, 5, families), await Read("Leaders/1"));
    }
}
