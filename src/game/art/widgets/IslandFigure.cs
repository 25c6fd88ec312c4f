namespace Zorblers.Game.Art;

/// <summary>A character on a floating island. Give it a place 14 wide by 15 high; the feet are 58% of the way down.</summary>
public class IslandFigure : Node
{
    public IslandFigure() => Children.Add(new Node
    {
        Motion = Motions.Float,
        Children = { new Picture("scenery/island") { At = Place.Share(0, 0.378f, 1, 1) }, Figure },
    });

    public StandingFigure Figure { get; } = new() { At = Place.Share(0.165f, -0.008f, 0.835f, 0.617f) };
}
