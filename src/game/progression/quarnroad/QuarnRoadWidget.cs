namespace Zorblers.Game.Progression;

/// <summary>The main menu's way to the character road.</summary>
internal sealed class QuarnRoadWidget : MenuTile
{
    public QuarnRoadWidget()
        : base(SceneNames.QuarnRoad, null, Theme.Azure)
    {
        Title.Showing(TextKeys.QuarnRoad);
        Scripts.Add(new MainMenuQuarnRoad { Icon = Icon, Bar = Bar });
    }
}
