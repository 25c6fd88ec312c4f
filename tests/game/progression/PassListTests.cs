/*
 * Checks that the reused cells of both pass lists carry nothing over from rows they showed before.
 * Each list is scrolled through forwards and then backwards, so a cell reaches a row from
 * different neighbours, and the visible content must match.
 */
using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Progression;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Progression;

public sealed class PassListTests
{
    [Fact]
    public void ASeasonCellKeepsNothingOfItsEarlierRows() => AssertRowsLookAlikeFromBothSides<SeasonCell>(SceneNames.SeasonPass);

    [Fact]
    public void AnOlderCellKeepsNothingOfItsEarlierRows() => AssertRowsLookAlikeFromBothSides<OlderCell>(SceneNames.OlderPass);

    private static void AssertRowsLookAlikeFromBothSides<TCell>(string scene)
        where TCell : Node
    {
        using var play = Playtest.InMenu();
        play.Prefs.SetInt(PrefKeys.SeasonTokens, 20000);
        play.Prefs.SetInt(PrefKeys.SeasonPremium, 1);
        play.Prefs.SetInt(PrefKeys.OlderPassTier, 33);
        // Claiming every other row up to 26 puts taken and open rewards side by side, where
        // leftovers would show.
        for (var row = 0; row < 28; row += 2)
        {
            play.Prefs.SetInt(PrefKeys.SeasonPremiumTaken(row), 1);
            play.Prefs.SetInt(PrefKeys.OlderPassFreeTaken(row), 1);
        }

        play.Open(scene);
        var list = play.Find<RecyclingList<TCell>>();
        var rows = Enumerable.Range(0, list.Count).ToList();

        var forwards = rows.Select(Look).ToList();
        // The second Reverse restores ascending order, so that both lists compare row by row.
        var backwards = Enumerable.Reverse(rows).Select(Look).Reverse().ToList();

        Assert.Equal(forwards, backwards);

        // Invisible nodes are skipped, so only differences a player could see count.
        string Look(int row) => string.Join('|', play.ScrollTo(list, row).SelfAndDescendants().Where(node => node.IsVisible).Select(node => node switch
        {
            Label label => label.Text,
            Picture picture => $"{picture.Path} {picture.Tint} {picture.Size.X:0}",
            Slider line => $"{line.Value}",
            _ => $"{node.Opacity} {node.IsPlaying}",
        }));
    }
}
