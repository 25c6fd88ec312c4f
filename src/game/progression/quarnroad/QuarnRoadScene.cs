/*
 * Builds the node tree of the character road and wires its scripts. Build makes the tree first,
 * catching with As the nodes that the scripts need, then creates the controller and hands it to
 * the QuarnCell on the list. From there a tapped card goes from QuarnCell to
 * QurnRoadController.Offer, which opens the BuyPanel, while a tab press makes the controller
 * refresh the list. TargetShowcase gets its nodes inside Showcase and is not wired to the
 * controller.
 */
namespace Zorblers.Game.Progression;

/// <summary>The character road: the player's target on its island, and the cards of everyone still to be won.</summary>
internal static class QuarnRoadScene
{
    /// <summary>
    /// The controller swaps these two colours when a tab is pressed. Build gives the chosen one to
    /// the default tab, which has to agree with QuarnCell.defaullist starting as true.
    /// </summary>
    public static readonly SKColor ChosenTab = Theme.Orange;
    public static readonly SKColor OtherTab = Theme.Indigo;

    /// <summary>
    /// The tabs and the card panel both start at this plus 48, so at 568, which keeps their left
    /// edges in line.
    /// </summary>
    private const float ShowcaseWidth = 520;

    public static Node Build()
    {
        // The out variables are filled in the order written, so the backdrop has to come before
        // the card panel, which uses sky as its Over.
        var root = new Node
        {
            Children =
            {
                new Backdrop(SkyColours.Lagoon, islands: false).As(out var sky),
                new Node
                {
                    At = Place.Fill.Inset(0, TopBar.Height, 0, Theme.Margin),
                    Children =
                    {
                        Showcase(),
                        new Row
                        {
                            At = Place.TopBand(80).Inset(ShowcaseWidth + 48, 0, Theme.Margin, 0),
                            Gap = Theme.Gap,
                            Entrance = Motions.FromTop,
                            Children =
                            {
                                new TextButton(ChosenTab, "icons/road") { Name = "default tab" }.As(out var defaultTab),
                                new TextButton(OtherTab, Currency.ChromaCredits.Icon) { Name = "chromatic tab" }.As(out var chromaticTab),
                            },
                        },
                        new Panel
                        {
                            At = Place.Fill.Inset(ShowcaseWidth + 48, 98, Theme.Margin, 0),
                            Style = PanelStyle.Well,
                            Over = sky,
                            Radius = Theme.LargeRadius,
                            Clips = true,
                            Children = { Cards().As(out var cards), Notice(out var noticeText).As(out var notice) },
                        },
                    },
                },
                new TopBar(SceneNames.MainMenu, Currency.Credits, Currency.ChromaCredits, Currency.Gems).As(out var bar),
                new BuyPanel().As(out var panel),
            },
        };
        var controller = new QurnRoadController { defbut = defaultTab, hromabut = chromaticTab, recycler = cards, mainpanel = panel, pagetitleText = bar.Title };
        // The script must sit on the list itself: QuarnCell casts its node to the RecyclingList,
        // and the controller looks for exactly one QuarnCell among the recycler's scripts.
        cards.With(new QuarnCell { cameracontroller = controller, Notice = notice, NoticeText = noticeText });
        return root.With(controller);
    }

    /// <summary>
    /// The list runs sideways, so a cell's length is the card's width and its breadth the card's
    /// height.
    /// </summary>
    private static RecyclingList<QuarnCellViewsHolderer> Cards() => new()
    {
        At = Place.Fill.Inset(2, 0, 2, 4),
        Axis = Axis.Horizontal,
        Lanes = 2,
        CellBreadth = QuarnCellViewsHolderer.Height,
        CellLength = QuarnCellViewsHolderer.Width,
        Gap = 14,
        EndPadding = 24,
        SidePadding = 25,
        CreateCell = () => new(),
        Entrance = Motions.FromRight,
    };

    // The target keeps its height from a 16:9 window, in the middle of a taller one, while the cards take more lanes.
    private static Node Showcase() => new Node
    {
        At = Place.LeftBand(ShowcaseWidth, Theme.Margin).AtMost(height: 920),
        Entrance = Motions.FromLeft,
        Children =
        {
            new Rays { At = Place.Top(760, 760, y: -20) },
            new IslandFigure { At = Place.Top(560, 600, y: 170) }.As(out var island),
            new Label { At = Place.TopBand(44), Colour = Theme.Cream }.As(out var heading),
            new Label { At = Place.TopBand(80, 44), FontSize = Theme.Text.Title }.As(out var name),
            new Bar(Theme.Azure) { At = Place.Bottom(420, 64, 24, 36), Label = { FontSize = Theme.Text.Large } }.As(out var bar),
            new Picture { At = Place.Bottom(108, 108, -196, 14) }.As(out var unit),
        },
    }.With(new TargetShowcase { Figure = island.Figure, Heading = heading, Name = name, Bar = bar, Unit = unit });

    /// <summary>
    /// Only builds the notice; QuarnCell.refresh words it for the current tab and shows it when the
    /// list has no rows.
    /// </summary>
    private static Node Notice(out Label text) => new()
    {
        At = Place.Centre(900, 560),
        Entrance = Motions.Pop,
        Children =
        {
            new Picture("scenery/isle_4") { At = Place.Top(400, 410), Motion = Motions.Float },
            new Label { At = Place.BottomBand(120), FontSize = Theme.Text.Large, Lines = 2 }.As(out text),
        },
    };
}
