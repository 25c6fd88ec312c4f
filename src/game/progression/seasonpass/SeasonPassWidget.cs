namespace Zorblers.Game.Progression;

internal sealed class SeasonPassWidget : MenuTile
{
    public SeasonPassWidget()
        : base(SceneNames.SeasonPass, ZorblPassData.Look(ZorblPassData.thirdSkinPosition), Theme.Teal) =>
        Scripts.Add(new MainMenuNewZorblPass { gauge = PassGauge.On(this, SeasonReward.DropPicture), title = Title });
}
