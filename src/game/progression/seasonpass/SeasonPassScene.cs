/*
 * Builds the node tree of the seasonal pass screen and joins its parts to the scripts that run it.
 * The tree holds a main view and an activation view that starts inactive, over backgrounds of
 * their own and one shared moving pattern. The As calls keep hold of nested nodes, which are then
 * handed to three scripts: newZorblPassController gets the list and gauge, ZorblPassLocalization
 * the captions, and ZorblPassActivation the nodes that switch between the views. The reveal view
 * and the toast lie beside the screen, not inside it, so hiding either view leaves them alone.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

internal static class SeasonPassScene
{
    public static Node Build()
    {
        var reveal = new RevealView();
        // Each cell that the list creates is given the same reveal view, so a look claimed in any
        // column opens the one that is added beside the screen below.
        var list = new RecyclingList<SeasonCell> { Axis = Axis.Horizontal, CellLength = newZorblPassController.GetCellViewSize(), CreateCell = () => new(reveal) };
        var screen = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Dusk, islands: false).As(out var mainBack),
                new Sky(SkyColours.Ember) { Active = false }.As(out var activationBack),
                Patterns.Moving("QuarnDrop/MainMenuItem", 320).As(out var pattern),
                new Node
                {
                    Children =
                    {
                        new PassShowcase(ZorblPassData.Look(ZorblPassData.thirdSkinPosition)).As(out var showcase),
                        new PassBoard(list, SeasonCell.TrackY).As(out var board),
                        new SeasonTestPanel().As(out var tools),
                    },
                }.As(out var main),
                new TopBar(SceneNames.MainMenu).As(out var top),
                new Node
                {
                    Active = false,
                    Children =
                    {
                        new Row
                        {
                            At = Place.Fill.Inset(0, 100, 0, 0),
                            Gap = 2 * Theme.Margin,
                            Entrance = Motions.Rise,
                            Children = { new TrackOffer(SeasonTrack.Premium).As(out var premium), new TrackOffer(SeasonTrack.Plus).As(out var plus) },
                        },
                        new TopBar(back: null).As(out var activationTop),
                    },
                }.As(out var activation),
            },
        };

        // This has to wait until the tree exists, because the reveal view must be made before the
        // list whose cells use it.
        reveal.Covers = [screen];
        // The same tint is put back when the activation view closes.
        pattern.Tint = ZorblPassActivation.MainPatternTint;

        // So faint a pattern shows through the lanes' grounds by less than a step of colour, so it is not drawn beneath them.
        pattern.Covers = board.Grounds;
        board.FreeLabel.Showing(TextKeys.FreeBox);
        activationTop.Title.ShowingUpper(PassCaptions.SeasonPass);
        premium.Notice.Label.Showing(PassCaptions.PremiumActivated);
        // The two notices play opposite parts: the premium one appears once premium is on, the
        // plus one while premium is still off.
        return new()
        {
            Children = { screen, reveal, new Toast() },
            Scripts =
            {
                new newZorblPassController { scroller = list, header = PassGauge.On(top, SeasonReward.DropPicture, Currency.Gems), tools = tools, finder = board.Finder },
                new ZorblPassLocalization
                {
                    seasonName = top.Title,
                    seasonTEXT = showcase.Season,
                    activateButton = showcase.Activate.Caption,
                    act2 = premium.Watch.Caption,
                    act3 = plus.Watch.Caption,
                    description = premium.Pitch,
                    secondDescription = plus.Pitch,
                    warning = plus.Notice.Label,
                    plusModeActivated = showcase.Done.Label,
                },
                new ZorblPassActivation
                {
                    ramka = showcase.Frame,
                    logo = showcase.Logo,
                    character = showcase.Figure,
                    title = showcase.Title,
                    activationDone = showcase.Done,
                    activationClick = showcase.Activate,
                    movingBackground = pattern,
                    mainBack = mainBack,
                    mainUI = main,
                    mainTopPanel = top,
                    activationBackground = activationBack,
                    activationUI = activation,
                    closeActivation = activationTop.Back,
                    zolpActivator = premium.Watch,
                    premiumDone = premium.Notice,
                    zolpPlusMessage = plus.Notice,
                    zolpPlusActivator = plus.Watch,
                },
            },
        };
    }
}
