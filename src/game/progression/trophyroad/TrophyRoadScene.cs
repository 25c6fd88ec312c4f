/*
 * Assembles the trophy road's screen and joins its parts: the recycling list, the script that
 * feeds it, the finder of waiting rewards and the reveal. Build and BuildStandAlone differ only in
 * the TrophyList they pass in, which decides the kind of cell and how the list opens. The cells
 * share this screen's one saver and one reveal.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

/// <summary>The trophy road: a chain of islands across the sky. Both forms of its list use this screen.</summary>
public sealed class TrophyRoadScene : Node
{
    private readonly TrophyList list;

    private TrophyRoadScene(Func<TrophyRoadScene, TrophyList> form)
    {
        // The form receives a half-built screen: recycler, title, Finder and newZorbler are still
        // null, so it may only keep the reference here and read them later.
        list = form(this);
        // CellFor hands newZorbler to each cell, so no cell may be created before the constructor
        // assigns it further down.
        recycler = new()
        {
            At = Place.Screen,
            Axis = Axis.Horizontal,
            CellLength = MilestoneView.Width,
            EndPadding = 300,
            CreateCell = () => new MilestoneView().As(out var view).With(list.CellFor(view)),
            Entrance = Motions.FromRight,
        };
        var bar = new TopBar(SceneNames.MainMenu, Currency.Credits, Currency.PowerPoints, Currency.Coins);
        title = bar.Title;
        bar.Extras.Children.Add(Standing);
        Standing.Children.Add([Badge, Total]);
        Finder = new() { List = recycler, Button = new WayToClaim { At = Place.Left(150, 112, Theme.Margin, 226) } };
        // Gathered under one node so that the reveal can name the whole road in Covers.
        var road = new Node
        {
            Children = { new Picture("back_chest") { At = Place.Screen, Fit = Fit.Cover }, new DistantIslands(recycler), recycler, Finder.Button, bar },
        };
        Children.Add([road, newZorbler = new() { Covers = [road] }, new Toast()]);
        Scripts.Add([saver, list, Finder]);
    }

    public RecyclingList<MilestoneView> recycler { get; }

    public Label title { get; }

    public TrophySaveRecycler saver { get; } = new();

    /// <summary>The reveal of a character reward.</summary>
    public RevealView newZorbler { get; }

    /// <summary>The player's league and total; it leads back to the player's place.</summary>
    public PanelButton Standing { get; } = new(Theme.Purple) { Name = "standing", At = Place.Centre(330, 84) };

    public Picture Badge { get; } = new() { At = Place.Left(116, 116, 2) };

    public Amount Total { get; } = new("icons/trophy") { At = Place.MiddleBand(50, -4).Inset(116, 0, 14, 0) };

    public ClaimFinder Finder { get; }

    internal static Node Build() => new TrophyRoadScene(screen => new RecyclableScrollerDemo { Screen = screen });

    internal static Node BuildStandAlone() => new TrophyRoadScene(screen => new TrophyRecycler { Screen = screen });
}
