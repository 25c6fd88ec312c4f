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
        Children.Add(new WaitingBadge().As(out var badge));
        Scripts.Add(new TrophyroadMainMenu
        {
            newItemPanel = badge,
            newItem = badge.Reward,
            nextItem = next,
            league = Icon,
            progress = Bar,
            trophycount = Bar.Label,
        });
    }
}
