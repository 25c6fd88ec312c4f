namespace Zorblers.Game.Progression;

/// <summary>The main menu's way to the trophy road: the league, the total, and the rewards on either side of it.</summary>
internal sealed class TrophyRoadWidget : MenuTile
{
    public TrophyRoadWidget()
        : base(SceneNames.TrophyRoad, null, Theme.Gold)
    {
        Title.Showing(TextKeys.TrophyRoad);
        Bar.At = Bar.At.Inset(0, 0, 34, 0);
        Children.Add(new Picture { At = Place.Right(60, 60, 14, 18) }.As(out var next));
        Children.Add(new Node
        {
            At = Place.TopRight(68, 68, -34, -22),
            Children =
            {
                new Panel { Style = PanelStyle.Flat, Colour = Theme.Green, Radius = Theme.Pill, Motion = Motions.Pulse }.As(out var plate),
                new Picture { At = Place.Fill.Inset(7) }.As(out var waiting),
            },
        });
        Scripts.Add(new TrophyroadMainMenu { newItemPanel = plate, newItem = waiting, nextItem = next, league = Icon, progress = Bar, trophycount = Bar.Label });
    }
}
