/*
 * Assembles the pass's screen and wires its scripts to one another. One RevealView and one
 * TrophySaveRecycler are shared by all the cells, and one ZorblPassInit serves both the header and
 * the list. A claim in a cell calls RecyclableScrollerPass.Refresh, which updates the header
 * through that ZorblPassInit and then refills the list.
 */
using Zorblers.Game.Characters;
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

internal static class OlderPassScene
{
    // The empty first row and the two empty last ones are mostly kept out of view.
    private const float EndTrim = 240;

    public static Node Build()
    {
        var (reveal, saver) = (new RevealView(), new TrophySaveRecycler());
        // CellLength has to equal OlderCell.Width, because a cell shifts its dot left by that
        // width to meet the previous cell's right edge.
        var list = new RecyclingList<OlderCell> { Axis = Axis.Horizontal, CellLength = OlderCell.Width, EndPadding = -EndTrim, CreateCell = () => new(reveal, saver) };
        var screen = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Lagoon, islands: false),
                new PassShowcase(Skin.ImageLink(Catalogue.OlderPassCharacter.StayImage, 0)).As(out var showcase),
                new PassBoard(list, OlderCell.TrackY).As(out var board),
                new TopBar(SceneNames.MainMenu).As(out var top),
                new OlderPassDialog().As(out var purchase),
            },
        };

        reveal.Covers = [screen];
        top.Title.ShowingUpper(PassCaptions.OlderPass);
        showcase.Done.Label.Showing(PassCaptions.PremiumActivated);
        // Done is both the sign shown after the purchase and the node whose Active state decides
        // the button's opacity.
        showcase.Activate.With(new ActivateZorblPass { panel = purchase, boughtSign = showcase.Done });
        var progress = new ZorblPassInit { gauge = PassGauge.On(top, BoxKinds.Picture(BoxKinds.Big), Currency.Coins, Currency.Gems) };
        return new()
        {
            Children = { screen, reveal, new Toast() },
            Scripts =
            {
                saver,
                progress,
                new RecyclableScrollerPass { list = list, progress = progress, finder = board.Finder, dataLength = ZorblPassInit.zorblpassitems.Count },
                new ZorblPassLanguage { activate = showcase.Activate.Caption, season = showcase.Season, seasonname = showcase.Title, free = board.FreeLabel },
            },
        };
    }
}
