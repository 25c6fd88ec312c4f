/*
 * Builds the node tree of the collection and wires it together. One array of trigger zones goes
 * both into the tree, beside the list, and to every card that the list creates, so that cards
 * react to the same zones. The recycler script receives the list, the bar's title and the owned
 * count's label to work on.
 */
namespace Zorblers.Game.Characters;

/// <summary>The collection: every character on a card, the owned ones first.</summary>
internal static class ZorblerListScene
{
    private const float CardHeight = 436;

    // A card's content is shown from this far outside the list, and hidden only beyond it.
    private const float Approach = 150;
    /// <summary>
    /// The card's own height is counted in because its far edge meets a hider first: its near edge
    /// is then still Approach + Gap outside the list, so no card touches hider and shower at once.
    /// </summary>
    private const float HiderDistance = Approach + CardHeight + Theme.Gap;

    public static Node Build()
    {
        Node[] triggers =
        [
            new() { Name = HideZorblerItems.Shower, At = Place.Fill.Inset(0, -Approach) },
            new() { Name = HideZorblerItems.Hider, At = Place.TopBand(CardHeight, -HiderDistance - CardHeight) },
            new() { Name = HideZorblerItems.Hider, At = Place.BottomBand(CardHeight, -HiderDistance - CardHeight) },
        ];
        var list = new RecyclingList<CellViewsHolderer>
        {
            CreateCell = () => new(triggers),
            CellLength = CardHeight,
            Lanes = 4,
            CellBreadth = 440,
            Gap = 24,
            EndPadding = Theme.Gap,
            SidePadding = 36,
        };
        var bar = new TopBar(SceneNames.MainMenu, Currency.PowerPoints, Currency.Coins, Currency.Gems);
        var owned = new Amount("icons/zorblers") { At = Place.Fill.Inset(12, 6) };
        return new()
        {
            Scripts = { new ZorblerRecycler { list = list, title = bar.Title, ownedCount = owned.Label } },
            Children =
            {
                new Backdrop(SkyColours.Night, islands: false),
                new Node { At = Place.Fill.Inset(0, TopBar.Height - 6, 0, 0), Children = { triggers, list } },
                bar,
                new Panel { At = Place.Top(240, 60, y: 34), Style = PanelStyle.Well, Radius = Theme.Pill, Entrance = Motions.FromTop, Children = { owned } },
            },
        };
    }
}
