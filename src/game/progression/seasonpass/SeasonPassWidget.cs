/*
 * Builds the main menu's pass tile, with the premium track's look as its picture, and lets
 * MainMenuNewZorblPass fill its gauge, title and badge.
 */
namespace Zorblers.Game.Progression;

internal sealed class SeasonPassWidget : MenuTile
{
    public SeasonPassWidget()
        : base(SceneNames.SeasonPass, ZorblPassData.Look(ZorblPassData.thirdSkinPosition), Theme.Teal)
    {
        var gauge = PassGauge.On(this, SeasonReward.DropPicture);
        Children.Add(new WaitingBadge().As(out var badge));
        Scripts.Add(new MainMenuNewZorblPass { gauge = gauge, title = Title, badge = badge });
    }
}
