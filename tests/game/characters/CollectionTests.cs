/*
 * Plays through the collection screen: the order and content of its cards, the reuse of cards
 * while scrolling, and the position kept between visits. The scrolling test reduces a card to a
 * text with Describe and Look, and compares it with the text first seen at the same index. Cards
 * are recycled, so a remnant of another character would show as a difference.
 */
using SkiaSharp;
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Art;
using Zorblers.Game.Characters;
using Zorblers.Game.Localization;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Characters;

public sealed class CollectionTests
{
    [Fact]
    public void OwnedCharactersComeFirstAndShowWhatTheirNextLevelTakes()
    {
        using var play = Playtest.InMenu();
        var records = play.Game.Register.Records;
        // Character 60 is granted before 5, yet the list below runs 0, 5, 60: owned characters
        // keep catalogue order, and the first one not owned, 1, follows. The starter is owned from
        // the beginning, which makes three of 76.
        play.Own(60, level: 2, record => record.count = 7);
        play.Own(5, level: 9, record => record.unlockedgadget = true);
        play.SetBalances(powerPoints: 20, coins: 20);
        play.Prefs.SetString(PrefKeys.NewZorbler, "1");

        play.Tap(SceneNames.ZorblerList);

        Assert.Equal([records[0], records[5], records[60], records[1]], play.Script<ZorblerRecycler>().allzorblers.Take(4));
        Assert.Equal("3/76", play.Script<ZorblerRecycler>().ownedCount.Text);
        // Opening the collection clears the mark for a new character.
        Assert.Equal("", play.Prefs.GetString(PrefKeys.NewZorbler));
        var (ready, highest, gathering) = (play.CardOf(records[0]), play.CardOf(records[5]), play.CardOf(records[60]));
        Assert.Equal(("UPGRADE", 1f, true), (ready.Progress.Bar.Label.Text, ready.Progress.Bar.Value, ready.Arrows.Active));
        // The two differ on purpose of the data: the label shows the record's count of 7, the fill
        // the balance of 20, both against 30.
        Assert.Equal(("7/30", 20f / 30, false), (gathering.Progress.Bar.Label.Text, gathering.Progress.Bar.Value, gathering.Arrows.Active));
        // At level 9 there is nothing left to upgrade to, so the panel for it is hidden.
        Assert.Equal((records[5].GadgetPath, "star_lvl_9", false), (highest.Gadget.Path, highest.StarPower.Path, highest.UpgradePanel.Active));

        var forSale = play.CardOf(records[47]);
        Assert.Equal(
            (false, play.Game.Texts[TextKeys.LockedZorbler], "349", new SKColor(138, 138, 138)),
            (forSale.Owned.IsVisible, forSale.LockedText.Text, forSale.GemPrice.Label.Text, forSale.NameText.Colour));
    }

    [Fact]
    public void OnEveryFrameOfAFastScrollEachCardInViewShowsItsOwnCharacterAndNothingElse()
    {
        using var play = Playtest.InMenu();
        for (var position = 0; position < 76; position += 3)
        {
            // The two remainders spread the levels over 1 to 9: position 21 gives 10, then 1, so
            // level 2. Even positions also get a gadget, so that neighbouring owned cards differ
            // in what they show.
            play.Own(position, level: 1 + (position % 11 % 9), record => record.unlockedgadget = position % 2 == 0);
        }

        play.Tap(SceneNames.ZorblerList);
        play.Wait(1);
        var (list, order) = (play.Collection, play.Script<ZorblerRecycler>().allzorblers);
        var firstSeen = new Dictionary<int, string>();
        // The fixed seed makes the jumps repeatable.
        var random = new Random(5);
        var culled = false;

        for (var jump = 0; jump < 300; jump++)
        {
            // One jump in three lands anywhere in the list; the others move by at most a sixteenth
            // of its range, so that many cards stay in view while some are exchanged.
            list.Fraction = jump % 3 == 0 ? random.NextSingle() : list.Fraction + ((random.NextSingle() - 0.5f) / 8);
            // Looks at the frame right after the jump and the next one, as a card filled late
            // would be wrong in the first.
            for (var frame = 0; frame < 2; frame++)
            {
                play.Step();
                culled |= list.Cells.Any(slot => !slot.Cell.Inner.Active);
                foreach (var (index, card) in list.Cells.Where(slot => slot.Cell.ScreenBounds.IntersectsWith(list.ScreenBounds)))
                {
                    Assert.Equal((true, order[index].PortraitPath), (card.Portrait.IsVisible, card.Portrait.Path));
                    // TryAdd keeps the first description, so later frames are compared with that
                    // one and not with the frame before.
                    firstSeen.TryAdd(index, Describe(card));
                    Assert.Equal(firstSeen[index], Describe(card));
                }
            }
        }

        // Guards the test itself: at some time a cell must have been switched off, and all 76
        // characters must have come into view.
        Assert.True(culled);
        Assert.Equal(76, firstSeen.Count);
    }

    [Fact]
    public void TheListReturnsToWhereItWasUnlessTheWayLedThroughTheMainMenu()
    {
        using var play = Playtest.InMenu();
        var record = play.Game.Register.Records[50];
        play.Tap(SceneNames.ZorblerList);
        var card = play.CardOf(record);
        var position = play.Collection.Position;
        play.Tap(card);
        Assert.Same(record, play.Game.ReviewInit.curentzorbler);

        play.Press(Key.Escape);
        Assert.Equal(position, play.Collection.Position, tolerance: 1);

        // Owning the character makes it selectable, and also moves its card up among the owned
        // ones, so the card is looked up again.
        play.Own(50);
        play.Tap(play.CardOf(record));
        play.Tap("select");
        play.Tap(SceneNames.ZorblerList);
        Assert.Equal(0, play.Collection.Position);
    }

    /// <summary>
    /// A node counts only if it and all its ancestors are active, so hidden remnants on a recycled
    /// card are ignored.
    /// </summary>
    private static string Describe(Node card) =>
        string.Join('|', card.SelfAndDescendants().Where(node => node.SelfAndAncestors().All(above => above.Active)).Select(Look));

    /// <summary>
    /// Node kinds not listed add just their name, so a change in their other properties goes
    /// unnoticed.
    /// </summary>
    private static string Look(Node node) => node switch
    {
        Label label => $"{label.Text} {label.Colour} {label.Align}",
        Picture picture => $"{picture.Path} {picture.Tint}",
        Panel panel => $"{panel.Colour}",
        Bar bar => FormattableString.Invariant($"{bar.Value} {bar.Colour}"),
        _ => node.Name,
    };
}
